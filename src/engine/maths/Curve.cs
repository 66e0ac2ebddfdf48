namespace Talvoran.Engine;

/// <summary>A response curve: straight lines through points given in rising x, flat beyond its ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public static Curve Constant(float value) => new((0, value));

    /// <summary>A curve through the origin whose negative half mirrors the given positive half, as for a stick axis.</summary>
    public static Curve Mirrored(params (float X, float Y)[] positive) =>
        new([.. Enumerable.Reverse(positive).Select(point => (-point.X, -point.Y)), (0, 0), .. positive]);

    public float Evaluate(float x)
    {
        if (x <= points[0].X)
            return points[0].Y;
        for (var i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
                return Maths.Lerp(points[i - 1].Y, points[i].Y, Maths.InverseLerp(points[i - 1].X, points[i].X, x));
        }

        return points[^1].Y;
    }
}
