/*
 * Paints a plane's outline from above into a small texture and supplies the flat tile that carries
 * it. Of makes a material for one design, while Mesh serves them all. PlaneKit joins the two on a
 * node that stays hidden until PlaneModel.Parked shows it.
 */
namespace Talvoran.Content;

/// <summary>The soft shadow under a plane that stands on its wheels, in the shape of that plane.</summary>
internal static class ParkingShadow
{
    private const int Pixels = 128;
    /// <summary>
    /// The tile is centred on the plane's origin, so a design has to stay within 13 units of it;
    /// the F15 reaches from z 10.2 to -10.
    /// </summary>
    private const float Extent = 26;

    /// <summary>
    /// Lies at y -2.08, a hair above the wheels' ground at -2.1, so that the two don't coincide.
    /// </summary>
    public static readonly Mesh Mesh = new(() =>
        Shapes.Tile(Extent, Extent).Moved(0, 0.02f - PlaneDesign.GearHeight, 0).ToMeshData());

    public static Material Of(PlaneDesign design) => new()
    {
        Texture = new(() => Painter.Paint(Pixels, Pixels, Color.Clear, painter =>
            painter.At(new(Pixels / 2), new Vector2(1, -1) * Pixels / Extent, 0, () => Paint(painter, design)))),
        Color = Color.White.WithAlpha(0.7f),
        Blend = BlendMode.Alpha,
        Unlit = true,
        DecalLayer = Decals.Lowest,
    };

    private static void Paint(Painter painter, PlaneDesign design)
    {
        // Appends the right edge in reverse with x negated, which closes the loop.
        void Outline(IEnumerable<Vector2> right) =>
            painter.Shadow(Color.Black, 0.4f, [.. right, .. right.Reverse().Select(point => point with { X = -point.X })]);

        Outline(design.Fuselage.Select(section => new Vector2(section.HalfWidth, section.Z)));
        Outline(design.Intake.Sections.Select(section => new Vector2(section.X + section.HalfWidth, section.Z)));
        // OfType drops a tailplane or canard that is null.
        foreach (var ribs in new[] { design.Wing, design.Tailplane, design.Canard }.OfType<Rib[]>())
            Outline([.. ribs.Select(rib => new Vector2(rib.X, rib.Lead)),
                .. ribs.Select(rib => new Vector2(rib.X, rib.Trail)).Reverse()]);
    }
}
