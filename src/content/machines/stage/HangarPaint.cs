/*
 * Paints the pictures for the hangar's floor, turntable and walls, with light and shadow included
 * because HangarStage shows them unlit. Floor, Turntable and Bay each give Centred a drawing
 * routine, and Centred sets up the painter so that the routine draws in units around the middle of
 * the picture. Spokes repeats a drawing around that middle, and Plates lays a grid of panels.
 * Later strokes cover earlier ones, so the order of the calls matters.
 */
namespace Talvoran.Content;

/// <summary>The floor, walls and turntable of the <see cref="HangarStage"/>, with their light painted in.</summary>
internal static class HangarPaint
{
    /// <summary>
    /// Also colours the lamps of HangarStage and the arrows and gems of SupplyBox, so a change here
    /// shows there too.
    /// </summary>
    public static readonly Color Cyan = Color.Hex(0x5fe3ff);

    private static readonly Color Amber = Color.Hex(0xf2b02c);
    private static readonly Color Night = Color.Hex(0x060b14);
    private static readonly Color Lamplight = Color.Hex(0xb9d6f5);

    /// <summary>
    /// The picture reaches 54 * 1.05 = 56.7 units from its middle, half the width of the floor tile
    /// in HangarStage. The two factors must stay in step, or rings and lanes drift away from the
    /// walls and turntable.
    /// </summary>
    public static Image Floor() => Centred(1024, HangarStage.Radius * 1.05f, Color.Hex(0x142033), painter =>
    {
        const float wall = HangarStage.Radius, table = HangarStage.TurntableRadius;
        painter.Glow(Lamplight.WithAlpha(0.5f), default, new(46));
        Plates(painter, 60, 6, 0.1f);
        painter.Glow(Cyan.WithAlpha(0.55f), default, new(table + 7));
        painter.Ring(Amber.WithAlpha(0.75f), 0.35f, default, table + 6);
        painter.Ring(Lamplight.WithAlpha(0.3f), 0.25f, default, HangarStage.ClearRadius);
        // Two dashed lines, 7 to each side, make a lane, and four turns lead lanes from the
        // turntable to the walls.
        Spokes(painter, 4, () =>
            painter.BothSides(() => painter.Dashes(Amber.WithAlpha(0.6f), 0.4f, 2.5f, 1.5f, new(7, 18), new(7, wall))));
        // One turn for each wall. The shadow is 30 wide because a wall is 2 * 54 * tan(15) = 28.9
        // wide; the cyan glow is turned a further 15 degrees, onto the corner between two walls.
        Spokes(painter, HangarStage.Bays, () =>
        {
            painter.Fade(Night.WithAlpha(0), Night.WithAlpha(0.8f), -15, wall - 12, 30, 13);
            painter.Glow(Lamplight.WithAlpha(0.16f), new(0, wall - 8), new(9, 12));
            painter.At(default, Vector2.One, 180f / HangarStage.Bays,
                () => painter.Glow(Cyan.WithAlpha(0.5f), new(0, wall - 4), new(1.6f, 17)));
        });
    });

    /// <summary>
    /// Half the picture is exactly the turntable's radius, which is what the mapping of the disc in
    /// HangarStage expects.
    /// </summary>
    public static Image Turntable() => Centred(1024, HangarStage.TurntableRadius, Color.Hex(0x33455e), painter =>
    {
        const float rim = HangarStage.TurntableRadius;
        painter.Glow(Lamplight.WithAlpha(0.7f), default, new(rim * 1.25f));
        Spokes(painter, 16, () => painter.Line(Night.WithAlpha(0.3f), 0.05f, new(0, 3.5f), new(0, rim)));
        foreach (var radius in new[] { 3.5f, 7.5f })
            painter.Ring(Night.WithAlpha(0.3f), 0.06f, default, radius);
        painter.Ring(Color.White.WithAlpha(0.5f), 0.1f, default, rim - 1.7f);
        painter.Ring(Night.WithAlpha(0.75f), 1.1f, default, rim - 0.55f);
        // One slanted mark every 360 / 60 = 6 degrees, about 1.2 units apart at this radius, so
        // marks 0.55 wide leave gaps.
        Spokes(painter, 60, () =>
            painter.Polygon(Amber.Shaded(0.8f), new(0, rim - 1), new(0.55f, rim - 1), new(0.95f, rim - 0.35f),
                new(0.4f, rim - 0.3f)));
    });

    /// <summary>One of the hall's walls: a shutter under a gallery and a row of windows.</summary>
    public static Image Bay() => Centred(512, 32, Color.Hex(0x1b2a41), painter =>
    {
        // Here y grows downwards from -32 to 32, so the shutter at 7 to 32 is at the foot of the
        // wall. The units are parts of the picture, not of the hall.
        Plates(painter, 32, 8, 0.2f);
        painter.Box(Night, -21, 7, 42, 25);
        painter.Box(Color.Hex(0x33475f), -19.5f, 8.5f, 39, 24);
        for (var y = 9f; y < 32; y += 1.6f)
            painter.Box(Night.WithAlpha(0.45f), -19.5f, y, 39, 0.35f);
        for (var x = -19.5f; x < 17; x += 4)
            painter.Polygon(Amber.Shaded(0.7f), new(x, 32), new(x + 1.5f, 29.8f), new(x + 3.5f, 29.8f), new(x + 2, 32));
        painter.Glow(Lamplight.WithAlpha(0.5f), new(0, 9), new(24, 17));
        painter.Box(Color.White, -8, 6.6f, 16, 0.9f);

        painter.Box(Night, -32, 1, 64, 2);
        for (var x = -32; x < 32; x += 4)
            painter.Frame(Amber.Shaded(0.5f), 0.25f, x, -2.5f, 4, 3.5f);
        painter.Glow(Cyan.WithAlpha(0.3f), new(0, -13), new(32, 13));
        // Six windows, 7 wide and 8 apart. The dark boxes are 8.2 wide and overlap by 0.2, which
        // joins them into one frame without covering the glass.
        for (var x = -23; x < 23; x += 8)
        {
            painter.Box(Night, x - 0.6f, -18.6f, 8.2f, 11.2f);
            painter.Fade(Color.Hex(0x2f74c4), Color.Hex(0xb5e2fa), x, -18, 7, 10);
        }
        painter.Fade(Night, Night.WithAlpha(0), -32, -32, 64, 14);
        painter.BothSides(() => painter.Glow(Cyan.WithAlpha(0.4f), new(31, 8), new(9, 28)));
    });

    /// <summary>
    /// The radius is half the picture's width, not a circle: 512 pixels and a radius of 32 give 512
    /// / 2 / 32 = 8 pixels for each unit. The first division is between whole numbers, so use an
    /// even pixel count.
    /// </summary>
    private static Image Centred(int pixels, float radius, Color ground, Action<Painter> draw) =>
        Painter.Paint(pixels, pixels, ground, painter =>
            painter.At(new(pixels / 2), new(pixels / 2 / radius), 0, () => draw(painter)));

    private static void Spokes(Painter painter, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            painter.At(default, Vector2.One, 360f * i / count, draw);
    }

    /// <summary>
    /// Reach should be a multiple of size. The seams use y for both directions, so the plates are
    /// square.
    /// </summary>
    private static void Plates(Painter painter, int reach, int size, float seam)
    {
        for (var y = -reach; y < reach; y += size)
        {
            for (var x = -reach; x < reach; x += size)
                painter.Box(Night.WithAlpha(painter.Scatter(0, 0.16f)), x, y, size, size);
            painter.Box(Night.WithAlpha(0.5f), -reach, y, 2 * reach, seam);
            painter.Box(Night.WithAlpha(0.5f), y, -reach, seam, 2 * reach);
        }
    }
}
