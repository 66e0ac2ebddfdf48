using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>The one sheet of pictures that particles, lamps and flares are drawn from, and the materials that use it.</summary>
internal static class EffectSheet
{
    private const int Side = 4;
    private const int Cell = 128;

    // The first row is smoke and the second fire; these are the cells after them.
    private const int GlowCell = 8, StarCell = 9, RingCell = 10, LampCell = 11, SprayCell = 12, ShardCell = 13, IrisCell = 14;

    public static readonly Rect[] Smoke = [Picture(0), Picture(1), Picture(2), Picture(3)];
    public static readonly Rect[] Fire = [Picture(4), Picture(5), Picture(6), Picture(7)];
    public static readonly Rect Glow = Picture(GlowCell);
    public static readonly Rect Star = Picture(StarCell);
    public static readonly Rect Ring = Picture(RingCell);
    public static readonly Rect Lamp = Picture(LampCell);
    public static readonly Rect Spray = Picture(SprayCell);
    public static readonly Rect Shard = Picture(ShardCell);
    public static readonly Rect Iris = Picture(IrisCell);

    public static readonly Texture Texture = new(Paint);

    /// <summary>For what hides the things behind it: smoke, spray, wreckage.</summary>
    public static readonly Material Matter = new() { Texture = Texture, Blend = BlendMode.Alpha, Unlit = true };

    /// <summary>For fire, which shows through its own smoke and must keep its colour against a bright sky.</summary>
    public static readonly Material Blaze = new() { Texture = Texture, Blend = BlendMode.Alpha, Unlit = true, DrawOrder = 1 };

    /// <summary>For what only adds light.</summary>
    public static readonly Material Light = new() { Texture = Texture, Blend = BlendMode.Additive, Unlit = true, DrawOrder = 2 };

    private static readonly Gradient Heat = new(
        (0, Color.Hex(0x701808)), (0.3f, Color.Hex(0xE04810)), (0.55f, Color.Hex(0xFF9C20)), (0.8f, Color.Hex(0xFFE070)),
        (1, Color.Hex(0xFFFCE0)));

    private static Rect Picture(int index)
    {
        var corner = new Vector2(index % Side, index / Side);
        return new(corner / Side, (corner + Vector2.One) / Side);
    }

    private static Image Paint()
    {
        var puffs = Enumerable.Range(0, Side).Select(Puff).ToArray();
        return Image.Paint(Side * Cell, Side * Cell, (u, v) =>
        {
            var (column, row) = ((int)(u * Side), (int)(v * Side));
            var local = new Vector2(u * Side % 1, v * Side % 1);
            var p = local * 2 - Vector2.One;
            var rim = SmoothStep(0.98f, 0.8f, p.Length());
            if (row > 1)
                return Color.White.WithAlpha(Clamp01(Figure(row * Side + column, p, p.Length())) * rim);

            var look = puffs[column].At(local * Cell);
            var grey = 0.25f + 0.85f * look.X;
            return row == 0
                ? new(grey, grey, grey, look.Y * SmoothStep(1.05f, 0.45f, p.Length() + 0.2f * Fractal(p * 3, column, 3)) * rim)
                : Heat.Evaluate(look.X * 0.85f + 0.52f - p.Length() * 0.8f + 0.2f * Fractal(p * 4, column, 3))
                    .WithAlpha(look.Y * rim);
        });
    }

    private static Billow Puff(int kind)
    {
        var puff = new Billow(Cell, Cell, 20 + kind);
        puff.Grow(new(Cell / 2, Cell / 2, 0), Cell * 0.3f, 3, 180);
        puff.Grow(new(Cell / 2, Cell / 2, 4), Cell * 0.28f, 3, 180);
        return puff;
    }

    private static float Figure(int index, Vector2 p, float radius)
    {
        var (angle, fall) = (MathF.Atan2(p.Y, p.X), Clamp01(1 - radius));
        var rays = Clamp01(Smooth(new(angle / MathF.Tau * 32, 0.5f), 3, 32) + 0.2f);
        return index switch
        {
            GlowCell => fall * fall * 1.3f,
            StarCell => fall * fall * (fall * fall * 1.4f + rays * 0.45f + 0.8f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 3)), 40)),
            RingCell => SmoothStep(0.45f, 0.8f, radius) * SmoothStep(0.88f, 0.8f, radius) * (0.7f + 0.3f * rays),
            LampCell => SmoothStep(0.5f, 0.25f, radius) + fall * 0.5f,
            SprayCell => SmoothStep(0.1f, 0.9f, fall * 1.15f + 0.45f * Fractal(p * 6, 4, 3)),
            ShardCell => SmoothStep(0.8f, 0.7f, MathF.Abs(p.X) * 1.9f + MathF.Abs(p.Y + p.X * 0.5f) + 0.3f * Smooth(p * 3, 5)),
            IrisCell =>
                (0.55f + radius * 0.5f) * SmoothStep(0.76f, 0.68f, radius * MathF.Cos(Wrap(angle, MathF.PI / 3) - MathF.PI / 6)),
            _ => 0,
        };
    }
}
