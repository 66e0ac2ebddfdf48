namespace Talvoran.Content;

/// <summary>Things made of light: engine flames, muzzle flashes and tracers. They share one additive material.</summary>
internal static class Glows
{
    public static readonly Material Material = new()
    {
        Texture = new(() => Image.Paint(64, 64, (u, v) =>
            Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 2 * Vector2.Distance(new(u, v), new(0.5f))), 1.4f)))),
        Blend = BlendMode.Additive,
        Unlit = true,
        DoubleSided = true,
    };

    public static readonly Color Fire = Color.Hex(0xff7a1f);
    public static readonly Color WhiteHot = Color.Hex(0xfff0c8);

    /// <summary>A round glow across the z axis.</summary>
    public static Shape Disc(Color color, float radius) => Shapes.Tile(radius * 2, radius * 2).Turned(90, 0, 0).Painted(color);

    /// <summary>A long glow round the z axis that shows from every side.</summary>
    public static Shape Streak(Color color, float radius, float length) =>
        Shapes.Tile(radius * 2, length).Turned(90, 0, 0).Around(3).Turned(90, 0, 0).Painted(color);

    /// <summary>An afterburner's flame from the origin backwards: a hot throat, a fading cone and shock diamonds.</summary>
    public static Shape Flame(float radius)
    {
        var length = radius * 7.5f;
        Shape Cone(float width, float reach, Color from, Color to) =>
            Shapes.Lathe(10, (width, 0), (width * 0.95f, reach * 0.25f), (width * 0.6f, reach * 0.6f), (0, reach))
                .Painted(p => Color.Lerp(from, to, MathF.Sqrt(p.Y / reach))).Turned(-90, 0, 0)
                .With(corner => corner with { Uv = new(0.5f) });

        var diamonds = Enumerable.Range(1, 4).Select(i =>
            (Streak(WhiteHot.WithAlpha(0.55f - 0.1f * i), radius * (0.7f - 0.09f * i), radius * 1.9f)
                + Disc(Fire.WithAlpha(0.4f - 0.07f * i), radius * (0.9f - 0.1f * i))).Moved(0, 0, -i * radius * 1.3f));
        return Disc(Fire, radius * 1.25f) + Disc(WhiteHot.WithAlpha(0.8f), radius * 0.7f) + Shape.Merge(diamonds)
            + Cone(radius * 0.74f, length, Fire.WithAlpha(0.34f), Color.Hex(0x4a5cff, 0));
    }

    public static Shape MuzzleFlash() =>
        (Streak(Fire, 0.7f, 4.4f) + Streak(WhiteHot, 0.35f, 3)).Moved(0, 0, 1.5f) + Disc(WhiteHot, 0.6f)
        + Streak(Fire, 0.25f, 2.8f).Turned(90, 0, 0).Turned(0, 0, 45).Paired().Moved(0, 0, 0.4f);
}
