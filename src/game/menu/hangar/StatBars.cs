namespace Talvoran.Game;

/// <summary>The bars of a plane's or a weapon's values, which ease towards what they are to show.</summary>
/// <param name="rate">The share of the remaining way that is covered per second.</param>
/// <param name="seconds">After this long they rest.</param>
public sealed class StatBars(Sprite[] bars, float rate, float seconds) : Component
{
    private float[] targets = [];
    private float secondsLeft;

    public IReadOnlyList<Sprite> Bars => bars;

    public void MoveTo(params float[] fills) => (targets, secondsLeft) = (fills, seconds);

    public void Empty() => Array.ForEach(bars, bar => bar.Fill = 0);

    protected override void OnUpdate()
    {
        if (secondsLeft <= 0)
            return;

        secondsLeft -= Clock.Delta;
        for (var i = 0; i < targets.Length; i++)
            bars[i].Fill = Maths.Lerp(bars[i].Fill, targets[i], Clock.Delta * rate);
    }
}
