/*
 * Finds where a ray meets a height field by stepping along it a quarter of a cell at a time, then
 * halving the step that went under. BlockCollider.Clip limits the march to the field's box.
 * IsBelow decides both ray and sphere tests, and is false beyond the grid.
 */
namespace Talvoran.Engine;

/// <summary>Everything below a height field.</summary>
public sealed class GroundCollider(HeightField ground) : Collider
{
    private const int SamplesPerCell = 4;
    private const int Refinements = 10;

    public HeightField Field => ground;

    protected override float BoundingRadius => Vector3.Max(Vector3.Abs(ground.Min), Vector3.Abs(ground.Max)).Length();

    protected override float? Intersect(Vector3 origin, Vector3 direction, float length)
    {
        // The margin lets the march pass below the lowest ground. IsBelow is strict, so a ray that
        // ended exactly at Min.Y would find nothing there.
        var (enter, leave) = BlockCollider.Clip(origin, direction, ground.Min - Vector3.UnitY, ground.Max + Vector3.UnitY);
        var (above, end) = (MathF.Max(enter, 0), MathF.Min(leave, length));
        if (above > end || IsBelow(origin))
            return null;

        // March to the first point under the ground, then close in on the surface.
        while (above < end)
        {
            var below = MathF.Min(above + ground.CellSize / SamplesPerCell, end);
            if (IsBelow(origin + direction * below))
            {
                // The point at below stays under the ground and the one at above does not. Ten
                // halvings leave 1/1024 of the step: 2 units shrink to about 0.002.
                for (var i = 0; i < Refinements; i++)
                {
                    var middle = (above + below) / 2;
                    (above, below) = IsBelow(origin + direction * middle) ? (above, middle) : (middle, below);
                }

                return below;
            }

            above = below;
        }

        return null;
    }

    // The sphere's lowest point, and four on its waist for cliffs.
    protected override bool OverlapsSphere(Vector3 centre, float radius) =>
        centre.Y - radius <= ground.Max.Y
        && (IsBelow(centre - Vector3.UnitY * radius)
            || IsBelow(centre + Vector3.UnitX * radius) || IsBelow(centre - Vector3.UnitX * radius)
            || IsBelow(centre + Vector3.UnitZ * radius) || IsBelow(centre - Vector3.UnitZ * radius));

    private bool IsBelow(Vector3 point) => ground.Covers(point.X, point.Z) && point.Y < ground.HeightAt(point.X, point.Z);
}
