namespace Talvoran.Game;

/// <summary>The progress bar, its travelling marker and the tip that every loading screen shows.</summary>
public abstract class LoadingPanel : Component
{
    protected const int FullPercent = 100;

    // The marker flies a little ahead of the fill, so it reaches the end of the bar first.
    private const float MarkerStartShare = -0.45f;
    private const float MarkerEndShare = 0.5f;

    public Label percentlabel => Widgets.percentlabel;

    public Label tipslabel => Widgets.tipslabel;

    public required LoadingWidgets Widgets { get; init; }

    // The Chinese heads a tip with its word for one; the English has none.
    private static readonly Phrase Tip = new("提示:{0}", "{0}");

    protected void ShowTip(int index) => tipslabel.Write(Tip.Format(GlobalInf.tips[index]));

    protected void ShowProgress(int percent)
    {
        var share = percent / (float)FullPercent;
        var planeendx = MathF.Min(share + MarkerStartShare, MarkerEndShare) * Widgets.bgsp.Width;
        percentlabel.Text = $"{percent}%";
        Widgets.slidersp.Fill = share;
        Widgets.thumbtra.LocalPosition = Widgets.thumbtra.LocalPosition with { X = planeendx };
    }
}
