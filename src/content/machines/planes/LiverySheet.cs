namespace Talvoran.Content;

/// <summary>
/// Where a plane's surfaces lie in its one texture: the view from above, half the view from below, both sides of
/// the fin, and a white corner for parts that bring their own colour. Lengths are pixels of the full-size sheet.
/// </summary>
internal static class LiverySheet
{
    public const int Size = 1024;
    public const float PixelsPerUnit = 44;
    public const float BellyPixelsPerUnit = 24;
    public const float SideColumn = 704;
    public const float FinRowHeight = 220;
    public const float WhiteColumn = 928;

    public static readonly Vector2 BackOrigin = new(SideColumn / 2, Size / 2);
    public static readonly Vector2 BellyOrigin = new(SideColumn + 16, (Size + 2 * FinRowHeight) / 2);

    // Flanks are unrolled sideways by this share of their drop, or the view from above would smear them.
    private const float Unroll = 0.8f;

    /// <summary>The pixel of the middle of the fin's root, for the side that faces right (+1) or left (-1).</summary>
    public static Vector2 FinOrigin(int side) => new((SideColumn + Size) / 2, FinRowHeight * (side > 0 ? 1 : 2) - 14);

    /// <summary>The z about which the fin is centred in its picture.</summary>
    public static float FinMiddle(Rib[] fin) => (fin[0].Lead + fin.Min(rib => rib.Trail)) / 2;

    /// <summary>How far from the centre line a point of a body's upper half lies in the view from above.</summary>
    public static float Unrolled(Section section, Vector3 point) =>
        point.X + MathF.Sign(point.X - section.X) * (section.Top - point.Y) * Unroll;

    public static Vector2 OnBack(Section section, Vector3 point) => Back(Unrolled(section, point), point.Z);

    public static Vector2 OnBelly(Section section, Vector3 point) =>
        Belly(point.X + MathF.Sign(point.X - section.X) * (point.Y - section.Bottom) * Unroll, point.Z);

    public static Shape Planform(Shape wing) => wing.Mapped((corner, face) =>
        face.Y > -0.05f ? Back(corner.Position.X, corner.Position.Z) : Belly(corner.Position.X, corner.Position.Z));

    public static Shape Profile(Shape fins, Rib[] fin)
    {
        var middle = FinMiddle(fin);
        return fins.Mapped((corner, face) =>
        {
            var side = face.X >= 0 ? 1 : -1;
            var fromRoot = new Vector2((corner.Position.Z - middle) * side, fin[0].Y - corner.Position.Y);
            return (FinOrigin(side) + fromRoot * PixelsPerUnit) / Size;
        });
    }

    public static Shape Plain(Shape shape) =>
        shape.With(corner => corner with { Uv = new((WhiteColumn + Size) / 2 / Size, 0.75f) });

    private static Vector2 Back(float x, float z) => (BackOrigin + new Vector2(x, -z) * PixelsPerUnit) / Size;

    private static Vector2 Belly(float x, float z) => (BellyOrigin + new Vector2(MathF.Abs(x), -z) * BellyPixelsPerUnit) / Size;
}
