namespace Talvoran.Engine;

/// <summary>Grows or shrinks its node evenly.</summary>
public sealed class ScaleTween(float from, float to) : Tween
{
    protected override void Apply(float t) => Node.LocalScale = new(float.Lerp(from, to, t));
}
