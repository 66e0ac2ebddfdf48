/*
 * Treats y = 0 in the shape's space as a surface that is solid below; the infinite BoundingRadius
 * keeps IsNear from ruling it out.
 */
namespace Talvoran.Engine;

/// <summary>Everything below an endless plane, such as the sea.</summary>
public sealed class FloorCollider : Collider
{
    protected override float BoundingRadius => float.PositiveInfinity;

    /// <summary>
    /// From height 10 with direction.Y -0.5, the hit is at 20.
    /// </summary>
    protected override float? Intersect(Vector3 origin, Vector3 direction, float length) =>
        origin.Y >= 0 && direction.Y < 0 && origin.Y <= -direction.Y * length ? origin.Y / -direction.Y : null;

    protected override bool OverlapsSphere(Vector3 centre, float radius) => centre.Y <= radius;
}
