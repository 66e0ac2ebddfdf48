namespace Talvoran.Engine;

/// <summary>Fades the widget on its node.</summary>
public sealed class AlphaTween(float from, float to) : Tween
{
    public float From { get; set; } = from;

    public float To { get; set; } = to;

    protected override void Apply(float t) => Node.Widget!.Alpha = float.Lerp(From, To, t);
}
