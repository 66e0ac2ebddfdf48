namespace Talvoran.Engine;

/// <summary>Turns its node between two sets of local Euler angles.</summary>
public sealed class RotationTween(Vector3 from, Vector3 to) : Tween
{
    protected override void Apply(float t) => Node.LocalEuler = Vector3.Lerp(from, to, t);
}
