namespace Talvoran.Content;

/// <summary>The solids that models are put together from. Upright ones stand on y = 0, centred in x and z.</summary>
public static class Shapes
{
    /// <summary>An open sheet through rows of equally many corners.</summary>
    public static Shape Sheet(IReadOnlyList<Vertex[]> rows)
    {
        var corners = new List<Vertex>();
        for (var row = 1; row < rows.Count; row++)
        {
            var (a, b) = (rows[row - 1], rows[row]);
            for (var i = 1; i < a.Length; i++)
                corners.AddRange([a[i - 1], a[i], b[i], a[i - 1], b[i], b[i - 1]]);
        }
        return Shape.FromTriangles(corners);
    }

    /// <summary>A convex polygon; it faces the side from which its points run clockwise.</summary>
    public static Shape Polygon(params Vector3[] points) => Shape.FromTriangles(
        Enumerable.Range(2, points.Length - 2).SelectMany(i => new[] { points[0], points[i - 1], points[i] }).Select(Corner));

    /// <summary>A rectangle on y = 0 that faces up and shows a whole texture, its top towards +z.</summary>
    public static Shape Tile(float width, float length) =>
        Polygon(Outline(width, length, 0)).Mapped((c, _) => new(0.5f + c.Position.X / width, 0.5f - c.Position.Z / length));

    /// <summary>A flat-shaded skin over rings of equally many points; capped ends must be convex.</summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        var skin = Tube(rings);
        return (capped ? skin + Polygon(rings[0]).InsideOut() + Polygon(rings[^1]) : skin).Outward();
    }

    /// <summary>
    /// A profile of (radius, y) points spun round the y axis. It faces outwards where the profile climbs, and up
    /// where it runs towards the axis.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Tube([.. profile.Select(point => Circle(sides, point.Radius, point.Y))]).Smoothed(sides > 5 ? 62 : 30);

    public static Shape Cylinder(float radius, float height, int sides = 10) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>A ball round the origin.</summary>
    public static Shape Sphere(float radius, int sides = 10) => Lathe(sides, [.. Enumerable.Range(0, sides / 2 + 1)
        .Select(i => MathF.PI * i / (sides / 2)).Select(angle => (radius * MathF.Sin(angle), -radius * MathF.Cos(angle)))]);

    /// <summary>A box whose upright and top edges are cut by the bevel and whose walls lean in by the slope.</summary>
    public static Shape Box(float width, float height, float length, float bevel = 0, float slope = 0)
    {
        var (topWidth, topLength) = (width - 2 * slope, length - 2 * slope);
        List<Vector3[]> rings = [Outline(width, length, 0, bevel), Outline(topWidth, topLength, height - bevel / 2, bevel)];
        if (bevel > 0)
            rings.Add(Outline(topWidth - bevel, topLength - bevel, height, bevel * 0.7f));
        return Loft(rings);
    }

    /// <summary>A convex floor plan of (x, z) points, raised to a height.</summary>
    public static Shape Prism(float height, params (float X, float Z)[] plan) =>
        Loft([[.. plan.Select(p => new Vector3(p.X, 0, p.Z))], [.. plan.Select(p => new Vector3(p.X, height, p.Z))]]);

    /// <summary>A convex cross-section of (x, y) points, drawn out along z.</summary>
    public static Shape Extrusion(float length, params (float X, float Y)[] section) => Loft(
        [[.. section.Select(p => new Vector3(p.X, p.Y, -length / 2))],
            [.. section.Select(p => new Vector3(p.X, p.Y, length / 2))]]);

    /// <summary>Half an ellipse, standing on y = 0 and drawn out along z: the shell of a hangar.</summary>
    public static Shape Arch(float halfWidth, float height, float length) => Extrusion(length, [.. Enumerable.Range(0, 9)
        .Select(i => MathF.PI * i / 8).Select(angle => (halfWidth * MathF.Cos(angle), height * MathF.Sin(angle)))]);

    /// <summary>An open-ended bar between two points: a girder, a mast, a gun barrel.</summary>
    public static Shape Strut(Vector3 from, Vector3 to, float radius, int sides = 4) =>
        Lathe(sides, (radius, 0), (radius, Vector3.Distance(from, to)))
            .Turned(90, 0, 0).Turned(Rotations.Look(to - from)).Moved(from);

    /// <summary>A square, tapering tower of legs and cross-braces.</summary>
    public static Shape Lattice(float baseWidth, float topWidth, float height, int bays, float barRadius)
    {
        Vector3 Joint(int level, int side)
        {
            var half = Maths.Lerp(baseWidth, topWidth, (float)level / bays) / 2;
            return new(half * side, height * level / bays, half);
        }

        var braces = Enumerable.Range(0, bays).Select(level =>
            Strut(Joint(level, level % 2 * 2 - 1), Joint(level + 1, 1 - level % 2 * 2), barRadius * 0.6f, 3)
            + Strut(Joint(level + 1, -1), Joint(level + 1, 1), barRadius * 0.6f, 3));
        return (Strut(Joint(0, 1), Joint(bays, 1), barRadius) + Shape.Merge(braces)).Around(4);
    }

    private static Shape Tube(IReadOnlyList<Vector3[]> rings) =>
        Sheet([.. rings.Select(ring => ring.Append(ring[0]).Select(Corner).ToArray())]);

    private static Vertex Corner(Vector3 position) => new(position, default, default);

    private static Vector3[] Circle(int sides, float radius, float y) => [.. Enumerable.Range(0, sides)
        .Select(i => MathF.Tau * (i + 0.5f) / sides).Select(a => new Vector3(radius * MathF.Sin(a), y, radius * MathF.Cos(a)))];

    private static Vector3[] Outline(float width, float length, float y, float cut = 0)
    {
        var (x, z) = (width / 2, length / 2);
        return cut > 0
            ? [new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
                new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z)]
            : [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
    }
}
