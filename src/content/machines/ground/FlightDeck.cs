/*
 * Ties the carrier's deck outline, its mesh and its painted markings together. Mesh maps x and z
 * to the texture through Width and Length, and Surface paints with the same two sizes, so markings
 * land where their world coordinates say. Carrier extrudes the same Plan for the deck's edge, and
 * StructureKit takes the mesh, the side's material and the catapult ends from here.
 */
namespace Talvoran.Content;

/// <summary>The carrier's deck with its angled landing strip, catapults and lifts.</summary>
internal static class FlightDeck
{
    public const float Height = 20;
    private const float Width = 96;
    private const float Length = 320;
    private const float PixelsPerUnit = 3.2f;
    private const float CatapultX = 8;

    public static readonly Vector3 CatapultStart = new(CatapultX, Height + 3, 20);
    public static readonly Vector3 CatapultEnd = new(CatapultX, Height + 3, 160);

    /// <summary>Convex pieces of the outline, clockwise from above: the main deck and the wide waist.</summary>
    public static readonly (float X, float Z)[][] Plan =
    [
        [(-14, 158), (14, 158), (24, 78), (-24, 78)],
        [(-24, 78), (24, 78), (40, 55), (40, -120), (24, -156), (-22, -156), (-38, -110), (-46, 62)],
    ];

    /// <summary>
    /// The bow is at the top of the texture: z = 158 maps to 0.5 - 158 / 320, about 0.006. The plan
    /// must stay within 48 of the centre in x and 160 in z, or its coordinates leave the picture.
    /// </summary>
    public static readonly Mesh Mesh = new(() => Shape
        .Merge(Plan.Select(piece => Shapes.Polygon([.. piece.Select(p => new Vector3(p.X, Height, p.Z))])))
        .Mapped((corner, _) => new(0.5f + corner.Position.X / Width, 0.5f - corner.Position.Z / Length)).ToMeshData());

    private static readonly Material Enemy = Surface(Side.Enemy, "71");
    private static readonly Material Friend = Surface(Side.Friend, "28");

    public static Material MaterialOf(Side side) => side == Side.Enemy ? Enemy : Friend;

    private static Material Surface(Side side, string number)
    {
        // This comes to 307.2 by 1024 pixels, cut to whole numbers for the image. Shifting the
        // painter to the centre and scaling it lets Paint work in world units.
        var size = new Vector2(Width, Length) * PixelsPerUnit;
        return new()
        {
            Texture = new(() => Painter.Paint((int)size.X, (int)size.Y, Color.Lerp(side.Paint, Fixtures.Steel, 0.55f),
                painter => painter.At(size / 2, new(PixelsPerUnit), 0, () => Paint(painter, side, number)))),
        };
    }

    // In world units, with y towards the stern.
    private static void Paint(Painter painter, Side side, string number)
    {
        var white = Fixtures.Ivory;
        for (var y = -160; y < 160; y += 10)
        {
            for (var x = -48; x < 48; x += 8)
                painter.Box(Color.Black.WithAlpha(painter.Scatter(0, 0.12f)), x, y, 8, 10);
        }
        (float X, float Z)[] rim = [.. Plan[0][..2], .. Plan[1][1..], Plan[1][0], Plan[0][0]];
        // The rim leaves out the edge that the two pieces share at z = 78, so no line crosses the
        // deck. Z is negated because y runs towards the stern here.
        painter.Line(side.Accent, 4, [.. rim.Select(p => new Vector2(p.X, -p.Z))]);
        // Inside this block the origin is the strip's stern end and negative y runs up the strip,
        // turned by 8.5 degrees.
        painter.At(new(2, 154), Vector2.One, -8.5f, () =>
        {
            painter.Box(Color.Black.WithAlpha(0.25f), -12, -222, 24, 222);
            painter.Glow(Color.Black.WithAlpha(0.5f), new(0, -55), new(8, 50));
            painter.Frame(white, 1.1f, -12, -222, 24, 222);
            painter.Dashes(Fixtures.Yellow, 1, 8, 6, new(0, -20), new(0, -220));
            for (var i = 0; i < 4; i++)
            {
                // The four bars start at -9.5, -4, 1.5 and 7, which centres them on the strip.
                painter.Box(white, -9.5f + i * 5.5f, -16, 2.5f, 12);
                painter.Box(Color.Black.WithAlpha(0.6f), -14, -40 - i * 9, 28, 0.5f);
            }
        });
        painter.BothSides(() =>
        {
            painter.Glow(Color.Black.WithAlpha(0.5f), new(CatapultX, -70), new(4, 30));
            painter.Line(white, 0.7f, new(CatapultX, -62), new(CatapultX, -156));
            painter.Frame(Fixtures.Yellow, 0.7f, CatapultX - 5, -60, 10, 4);
        });
        foreach (var y in new[] { -48, 84 })
            painter.Frame(Fixtures.Yellow, 0.8f, 22, y, 16, 22);
        painter.Number(white, number, new(0, -132), 15);
    }
}
