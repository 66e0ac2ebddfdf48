namespace Talvoran.Engine;

/// <summary>Keeps the widget on its node as wide or as high as the screen, less a margin.</summary>
public sealed class Stretch : Component
{
    /// <summary>How much narrower than the screen; null leaves the width alone.</summary>
    public float? WidthMargin { get; init; }

    /// <summary>How much lower than the screen; null leaves the height alone.</summary>
    public float? HeightMargin { get; init; }

    protected internal override void OnWake() => OnAnimate();

    protected internal override void OnAnimate()
    {
        if (Node.Widget is { } widget)
            widget.Size = new(Display.UiSize.X - WidthMargin ?? widget.Width, Display.UiSize.Y - HeightMargin ?? widget.Height);
    }
}
