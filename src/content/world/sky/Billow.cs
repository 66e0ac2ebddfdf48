using System.Runtime.CompilerServices;
using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>
/// A heap of balls, each budding smaller ones, seen from the side and lit from above: a cloud, or a puff of smoke.
/// </summary>
internal sealed class Billow
{
    /// <summary>Light shines through the thin rim.</summary>
    private const float EdgeLight = 0.9f;

    private static readonly Vector3 Light = Vector3.Normalize(new(0.45f, -0.75f, 0.5f));

    private readonly HeightGrid front, thickness;
    private readonly int seed;
    private int draws;

    /// <summary>An empty picture, in pixels with y downwards.</summary>
    public Billow(int width, int height, int seed)
    {
        this.seed = seed;
        front = new(default, width, height, 1);
        thickness = new(default, width, height, 1);
    }

    public float Next(float from, float to) => Lerp(from, to, Random(draws++, 0, seed));

    /// <param name="spread">How far from straight up the buds may grow, in degrees.</param>
    public void Grow(Vector3 centre, float radius, int generations, float spread)
    {
        Stamp(centre, radius);
        for (var i = 0; generations > 0 && i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(Next(-spread, spread) * DegToRad);
            var bud = Vector3.Normalize(new(sin, -cos, Next(-0.1f, 1.1f)));
            Grow(centre + bud * radius * 0.82f, radius * Next(0.3f, 0.5f), generations - 1, spread);
        }
    }

    /// <summary>How brightly a pixel is lit in X and how opaque it is in Y, both in 0..1.</summary>
    [MethodImpl(Baking.Hot)]
    public Vector2 At(Vector2 pixel)
    {
        var scale = front.Rows / 256f;
        var p =
            pixel + 5 * scale * new Vector2(Fractal(pixel / (22 * scale), seed, 3), Fractal(pixel / (22 * scale), seed + 5, 3));
        var opacity = 1 - MathF.Exp(-thickness.At(p) / (15 * scale));
        if (opacity == 0)
            return new(EdgeLight, 0);

        var depth = front.At(p);
        var facing = 0.45f * Facing(p, 2.5f * scale) + 0.55f * Facing(p, 9 * scale);
        var shade = 0f;
        for (var step = 6 * scale; step < 70 * scale; step *= 1.7f)
            shade += Clamp01((front.At(p + Light.XY() * step) - depth - Light.Z * step * 0.5f) / (26 * scale));
        return new(Lerp(EdgeLight, Clamp01(0.56f + 0.56f * facing - shade * 0.11f), opacity * opacity), opacity);
    }

    [MethodImpl(Baking.Hot)]
    private float Facing(Vector2 p, float reach) => Vector3.Dot(Light, Vector3.Normalize(new(
        front.At(p.X - reach, p.Y) - front.At(p.X + reach, p.Y),
        front.At(p.X, p.Y - reach) - front.At(p.X, p.Y + reach),
        2.6f * reach)));

    [MethodImpl(Baking.Hot)]
    private void Stamp(Vector3 centre, float radius)
    {
        for (var y = Math.Max(0, (int)(centre.Y - radius)); y < Math.Min(front.Rows, centre.Y + radius); y++)
        {
            for (var x = Math.Max(0, (int)(centre.X - radius)); x < Math.Min(front.Columns, centre.X + radius); x++)
            {
                var inside = 1 - Vector2.DistanceSquared(new(x, y), centre.XY()) / (radius * radius);
                if (inside <= 0)
                    continue;
                var index = y * front.Columns + x;
                front.Values[index] = MathF.Max(front.Values[index], centre.Z + radius * MathF.Sqrt(inside));
                thickness.Values[index] += radius * inside * inside * 1.5f;
            }
        }
    }
}
