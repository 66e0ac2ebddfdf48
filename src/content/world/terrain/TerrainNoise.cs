using System.Runtime.CompilerServices;

namespace Talvoran.Content;

/// <summary>The repeatable noises from which land, waves and clouds are shaped. Coordinates are in features, not units.</summary>
internal static class TerrainNoise
{
    private const int NoRepeat = 1 << 20;

    private static readonly Vector2[] Slopes =
        [.. Enumerable.Range(0, 32).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 32), MathF.Sin(i * MathF.Tau / 32)))];

    /// <summary>A number in 0..1 that depends only on the arguments.</summary>
    public static float Random(int x, int y, int seed) => (Hash(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Smooth noise in about -1..1 that repeats after <paramref name="period"/>, a power of two.</summary>
    [MethodImpl(Baking.Hot)]
    public static float Smooth(Vector2 p, int seed, int period = NoRepeat)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), wrap = period - 1;
        float u = p.X - x, v = p.Y - y;
        int x0 = x & wrap, x1 = x + 1 & wrap, y0 = y & wrap, y1 = y + 1 & wrap;
        var a = Vector2.Dot(Slopes[Hash(x0, y0, seed) >> 27], new(u, v));
        var b = Vector2.Dot(Slopes[Hash(x1, y0, seed) >> 27], new(u - 1, v));
        var c = Vector2.Dot(Slopes[Hash(x0, y1, seed) >> 27], new(u, v - 1));
        var d = Vector2.Dot(Slopes[Hash(x1, y1, seed) >> 27], new(u - 1, v - 1));
        float s = Ease(u), t = Ease(v);
        return 1.6f * (a + (b - a) * s + (c - a) * t + (a - b - c + d) * s * t);
    }

    /// <summary>Octaves of <see cref="Smooth"/>, each half the size and strength of the last.</summary>
    [MethodImpl(Baking.Hot)]
    public static float Fractal(Vector2 p, int seed, int octaves, int period = NoRepeat)
    {
        var sum = 0f;
        for (var i = 0; i < octaves; i++)
            sum += Smooth(p * (1 << i), seed + i, period << i) / (1 << i);
        return sum * 0.75f;
    }

    /// <summary>Sharp crests at 1 between round valleys near 0; the valleys stay smooth, as if filled with debris.</summary>
    [MethodImpl(Baking.Hot)]
    public static float Ridged(Vector2 p, int seed, int octaves)
    {
        float sum = 0, weight = 1;
        for (var i = 0; i < octaves; i++)
        {
            var crest = 1 - MathF.Abs(Smooth(p * (1 << i), seed + i));
            crest *= crest * weight;
            sum += crest / (1 << i);
            weight = Maths.Clamp01(crest * 1.6f);
        }

        return sum * 0.6f;
    }

    /// <summary>
    /// Ribs and gullies that run straight down a slope, as rain cuts them: X is the height in -1..1, and Y how fast
    /// it changes along <paramref name="across"/>, the unit vector of the contour line.
    /// </summary>
    [MethodImpl(Baking.Hot)]
    public static Vector2 Gullies(Vector2 p, Vector2 across, int seed)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y);
        float s = Ease(p.X - x), t = Ease(p.Y - y);
        var sum = Vector2.Zero;
        for (var corner = 0; corner < 4; corner++)
        {
            int dx = corner & 1, dy = corner >> 1;
            var turns = Vector2.Dot(p - new Vector2(x + dx, y + dy), across) + Random(x + dx, y + dy, seed);
            var weight = (dx == 1 ? s : 1 - s) * (dy == 1 ? t : 1 - t);
            sum += weight * new Vector2(Wave(turns + 0.25f), -Wave(turns));
        }

        return sum;
    }

    /// <summary>
    /// The offset from the nearest of points scattered one to a cell, and in Z that point's own number in 0..1.
    /// </summary>
    [MethodImpl(Baking.Hot)]
    public static Vector3 Cells(Vector2 p, int seed, int period = NoRepeat)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y);
        var (nearest, least) = (Vector3.Zero, float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            int cellX = x + i % 3 - 1, cellY = y + i / 3 - 1;
            var hash = Hash(cellX & period - 1, cellY & period - 1, seed);
            var offset = p - new Vector2(cellX + (hash >> 24) / 255f, cellY + (hash >> 16 & 255) / 255f);
            if (offset.LengthSquared() < least)
                (nearest, least) = (new(offset, (hash >> 8 & 255) / 255f), offset.LengthSquared());
        }

        return nearest;
    }

    /// <summary>A sine of so many turns, from two parabolas.</summary>
    private static float Wave(float turns)
    {
        var t = turns - MathF.Floor(turns + 0.5f);
        return 8 * t - 16 * t * MathF.Abs(t);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static uint Hash(int x, int y, int seed)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return (hash ^ hash >> 13) * 0x297A2D39;
    }
}
