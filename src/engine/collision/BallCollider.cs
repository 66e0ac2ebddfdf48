/*
 * Answers ray and sphere tests for a ball centred on the origin of the shape's space, into which
 * Collider converts the arguments.
 */
namespace Talvoran.Engine;

/// <summary>A solid sphere.</summary>
public sealed class BallCollider(float radius) : Collider
{
    protected override float BoundingRadius => radius;

    protected override float? Intersect(Vector3 origin, Vector3 direction, float length)
    {
        var outside = origin.LengthSquared() - radius * radius;
        var along = -Vector3.Dot(origin, direction);
        // With radius 1, origin (0, 0, -5) and unit direction +z, outside is 24 and along 5, so
        // the hit is at 5 - 1 = 4.
        if (outside < 0 || along < 0 || along * along < outside)
            return null;
        var distance = along - MathF.Sqrt(along * along - outside);
        return distance <= length ? distance : null;
    }

    protected override bool OverlapsSphere(Vector3 centre, float otherRadius) => centre.Length() <= radius + otherRadius;
}
