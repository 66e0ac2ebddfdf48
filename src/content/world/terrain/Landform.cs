namespace Talvoran.Content;

/// <summary>A stroke on an island's plan: all that lies within a radius of a line, with a height where that matters.</summary>
internal readonly record struct Landform(Vector2 From, Vector2 To, float Radius, float Height = 0)
{
    public static Landform Round(float x, float z, float radius, float height = 0) => new(new(x, z), new(x, z), radius, height);

    public static Landform Long(float x, float z, float toX, float toZ, float radius, float height = 0) =>
        new(new(x, z), new(toX, toZ), radius, height);

    public static Landform Of(Site site) => Round(site.Centre.X, site.Centre.Z, site.Radius, site.Centre.Y);

    /// <summary>The distance from the middle line.</summary>
    public float Distance(Vector2 p)
    {
        var line = To - From;
        var along = Maths.Clamp01(Vector2.Dot(p - From, line) / line.LengthSquared());
        return Vector2.Distance(p, From + line * along);
    }

    /// <summary>How far inside the outline a point lies; negative outside.</summary>
    public float Inside(Vector2 p) => Radius - Distance(p);

    /// <summary>The short strokes of a smooth curve through the points.</summary>
    public static Landform[] Curve(float radius, params Vector2[] points)
    {
        const int Steps = 4;
        Vector2 At(int step)
        {
            var (i, t) = (step / Steps, step % Steps / (float)Steps);
            Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
            Vector2 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return [.. Enumerable.Range(0, (points.Length - 1) * Steps).Select(i => new Landform(At(i), At(i + 1), radius))];
    }
}
