/*
 * Answers ray and sphere tests for a box centred on the origin of the shape's space. Intersect
 * relies on Clip, which GroundCollider also uses to bound its march.
 */
namespace Talvoran.Engine;

/// <summary>A solid box.</summary>
public sealed class BlockCollider(Vector3 size) : Collider
{
    protected override float BoundingRadius => size.Length() / 2;

    protected override float? Intersect(Vector3 origin, Vector3 direction, float length)
    {
        var (enter, leave) = Clip(origin, direction, -size / 2, size / 2);
        // A negative enter means that the ray starts inside the box or has it behind, and neither
        // counts as a hit.
        return enter >= 0 && enter <= leave && enter <= length ? enter : null;
    }

    protected override bool OverlapsSphere(Vector3 centre, float radius) =>
        Vector3.Distance(centre, Vector3.Clamp(centre, -size / 2, size / 2)) <= radius;

    /// <summary>Where a line enters and leaves a box; it misses when it leaves before it enters.</summary>
    internal static (float Enter, float Leave) Clip(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of faces never crosses them, and dividing by zero could
            // give NaN. Outside them it misses, told by the crossed pair (1, 0).
            if (direction[axis] == 0)
            {
                if (origin[axis] < min[axis] || origin[axis] > max[axis])
                    return (1, 0);
                continue;
            }

            // Travelling in the negative direction meets the max face first, so Min and Max put
            // the crossings in order.
            var (a, b) = ((min[axis] - origin[axis]) / direction[axis], (max[axis] - origin[axis]) / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return (enter, leave);
    }
}
