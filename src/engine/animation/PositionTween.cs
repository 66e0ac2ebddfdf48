namespace Talvoran.Engine;

/// <summary>Moves its node between two local positions.</summary>
public sealed class PositionTween(Vector3 from, Vector3 to) : Tween
{
    public Vector3 From { get; set; } = from;

    public Vector3 To { get; set; } = to;

    protected override void Apply(float t) => Node.LocalPosition = Vector3.Lerp(From, To, t);
}
