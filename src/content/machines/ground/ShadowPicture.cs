/*
 * Draws a structure's silhouette and a soft patch for its foot into one square image, in the
 * regions Outline and Foot. StructureShadow lays these regions out as quads, using Size and
 * IsSlender. The design is built in enemy colours for both sides, since only its geometry counts.
 */
namespace Talvoran.Content;

/// <summary>The picture of a design's shadow, which is made once for both sides.</summary>
internal sealed class ShadowPicture
{
    private const int Pixels = 96;

    public static readonly Rect Outline = new(new(0, 0), new(1, 0.66f));
    public static readonly Rect Foot = new(new(0, 0.68f), new(1, 1));

    private readonly Lazy<Vector3> size;

    public ShadowPicture(StructureDesign design)
    {
        Shape Whole() => design.Body(Side.Enemy) + design.Fittings(Side.Enemy);
        size = new(() => BoxAround(Whole()));
        Material =
            new() { Texture = new(() => Paint(Whole())), Blend = BlendMode.Alpha, Unlit = true, DecalLayer = Decals.Marks };
    }

    public Material Material { get; }

    /// <summary>The box round the model above the ground.</summary>
    public Vector3 Size => size.Value;

    /// <summary>
    /// Long models, such as ships, are drawn from the side, along z; others from the front, along
    /// x.
    /// </summary>
    public bool IsSlender => Size.Z > 2.5f * Size.X;

    /// <summary>
    /// Doubling the larger reach keeps the box centred on the origin: x from -10 to 30 gives 60.
    /// The height is just the top, so parts below ground do not count.
    /// </summary>
    private static Vector3 BoxAround(Shape shape) => (Vector3.Max(shape.Max, -shape.Min) * 2) with { Y = shape.Max.Y };

    private Image Paint(Shape shape)
    {
        var (model, ground) = (shape.ToMeshData(), Pixels * Outline.Max.Y);
        Vector2 Flat(int corner)
        {
            // Dividing by Size brings x or z to within half a unit of zero, and 0.96 leaves a
            // margin at the edges. Points below ground are clamped to the ground row.
            var point = model.Vertices[model.Indices[corner]].Position / Size;
            return new(Pixels * (0.5f + 0.96f * (IsSlender ? point.Z : point.X)), ground - (ground - 2) * MathF.Max(point.Y, 0));
        }

        return Painter.Paint(Pixels, Pixels, Color.Clear, painter =>
        {
            // Outlined too, or the seams between triangles would show.
            for (var i = 0; i < model.Indices.Length; i += 3)
            {
                painter.Polygon(Decals.Shadow, Flat(i), Flat(i + 1), Flat(i + 2));
                painter.Line(Decals.Shadow, 0.5f, Flat(i), Flat(i + 1), Flat(i + 2));
            }

            painter.At(new(Pixels / 2, Pixels * 0.84f), new(1, 0.32f), 0, () =>
                painter.Shadow(Decals.Shadow, 5, new(-33, -33), new(33, -33), new(33, 33), new(-33, 33)));
        });
    }
}
