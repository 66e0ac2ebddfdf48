namespace Talvoran.Engine;

/// <summary>Grows or shrinks its node evenly.</summary>
public sealed class ScaleTween(float from, float to) : Tween
{
    public float From { get; set; } = from;

    public float To { get; set; } = to;

    protected override void Apply(float t) => Node.LocalScale = new(float.Lerp(From, To, t));
}
