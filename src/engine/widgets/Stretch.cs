namespace Talvoran.Engine;

/// <summary>Keeps the widget on its node as wide or as high as the screen, less a margin.</summary>
public sealed class Stretch : Component
{
    /// <summary>How much narrower than the screen; null leaves the width alone.</summary>
    public float? WidthMargin { get; init; }

    /// <summary>How much lower than the screen; null leaves the height alone.</summary>
    public float? HeightMargin { get; init; }

    protected internal override void OnWake() => Fit();

    // Never a step late: a popup's cover that is too small lets clicks through to the screen beneath.
    protected internal override void OnShow()
    {
        Fit();
        Display.Resized += Fit;
    }

    protected internal override void OnHide() => Display.Resized -= Fit;

    private void Fit()
    {
        if (Node.Widget is { } widget)
            widget.Size = new(Display.UiSize.X - WidthMargin ?? widget.Width, Display.UiSize.Y - HeightMargin ?? widget.Height);
    }
}
