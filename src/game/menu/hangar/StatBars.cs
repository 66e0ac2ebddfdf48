namespace Talvoran.Game;

/// <summary>The bars of a plane's or a weapon's values, which ease towards what they are to show.</summary>
/// <param name="rate">The share of the remaining way that is covered per second.</param>
/// <param name="seconds">After this long they rest.</param>
public sealed class StatBars(Sprite[] bars, float rate, float seconds) : Component
{
    private float[] attdes = [];
    private bool showslider;
    private float slidertime;

    public IReadOnlyList<Sprite> Bars => bars;

    public void MoveTo(params float[] fills) => (attdes, showslider, slidertime) = (fills, true, 0);

    public void Empty() => Array.ForEach(bars, bar => bar.Fill = 0);

    protected override void OnUpdate()
    {
        if (!showslider)
            return;

        slidertime += Clock.Delta;
        showslider = slidertime < seconds;
        for (var i = 0; i < attdes.Length; i++)
            bars[i].Fill = Maths.Lerp(bars[i].Fill, attdes[i], Clock.Delta * rate);
    }
}
