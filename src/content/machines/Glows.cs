namespace Talvoran.Content;

/// <summary>
/// Things made of light: engine flames, muzzle flashes and tracers. They are laid over the background, cool colours
/// first, instead of being added to it: against a bright sky, added light would all turn white.
/// </summary>
internal static class Glows
{
    public static readonly Material Material = new()
    {
        Texture = new(() => Image.Paint(64, 64, (u, v) =>
            Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.04f, Vector2.Distance(new(u, v), new(0.5f)))))),
        Blend = BlendMode.Alpha,
        Unlit = true,
        DoubleSided = true,
    };

    public static readonly Color Fire = Color.Hex(0xff8424);
    public static readonly Color Gold = Color.Hex(0xffc84a);
    public static readonly Color WhiteHot = Color.Hex(0xfffae6);

    /// <summary>A round glow across the z axis.</summary>
    public static Shape Disc(Color color, float radius) => Shapes.Tile(radius * 2, radius * 2).Turned(90, 0, 0).Painted(color);

    /// <summary>A long glow round the z axis that shows from every side.</summary>
    public static Shape Streak(Color color, float radius, float length) =>
        Shapes.Tile(radius * 2, length).Turned(90, 0, 0).Around(3).Turned(90, 0, 0).Painted(color);

    /// <summary>An afterburner's flame from the origin backwards: a hot throat, a fading cone and shock diamonds.</summary>
    public static Shape Flame(float radius)
    {
        Shape Cone(float width, float reach, Color from, Color to) =>
            Shapes.Lathe(10, (width, 0), (width * 0.95f, reach * 0.25f), (width * 0.6f, reach * 0.6f), (0, reach))
                .Painted(p => Color.Lerp(from, to, p.Y / reach)).Turned(-90, 0, 0)
                .With(corner => corner with { Uv = new(0.5f) });

        var diamonds = Enumerable.Range(1, 4).Select(i =>
            Streak(WhiteHot.WithAlpha(0.7f - 0.13f * i), radius * (0.5f - 0.06f * i), radius * 1.5f)
                .Moved(0, 0, -i * radius * 1.3f));
        return Disc(Fire, radius * 1.25f) + Cone(radius * 0.74f, radius * 7.5f, Fire.WithAlpha(0.4f), Color.Hex(0x9a7cff, 0))
            + Cone(radius * 0.5f, radius * 4.5f, Gold.WithAlpha(0.6f), Gold.WithAlpha(0))
            + Disc(WhiteHot, radius * 0.62f) + Shape.Merge(diamonds);
    }

    public static Shape MuzzleFlash() => Streak(Fire, 0.7f, 5).Moved(0, 0, 1.7f)
        + Streak(Gold, 0.16f, 2.4f).Turned(90, 0, 0).Turned(0, 0, 45).Paired().Moved(0, 0, 0.4f)
        + Streak(WhiteHot, 0.3f, 3).Moved(0, 0, 1.2f) + Disc(WhiteHot, 0.45f);
}
