namespace Talvoran.Engine;

/// <summary>Fades the widget on its node.</summary>
public sealed class AlphaTween(float from, float to) : Tween
{
    protected override void Apply(float t) => Node.Widget!.Alpha = float.Lerp(from, to, t);
}
