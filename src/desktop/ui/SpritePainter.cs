/*
 * Looks up a sprite's picture in the atlas and adds its triangles to the shared batch, which draws
 * them later. Paint picks one of three shapes: a fan about the centre for a partly filled dial,
 * nine cells for an SVG with borders, and a single quad for the rest. While the atlas lacks the
 * picture nothing is added, so the caller has to have it made and paint again.
 */
namespace Talvoran.Desktop;

/// <summary>Turns a sprite into triangles: stretched or nine-sliced, and cut to its fill. A flip mirrors the fill too.</summary>
internal sealed class SpritePainter(UiBatch batch, UiPictures pictures)
{
    /// <summary>
    /// Names already warned about, so that a sprite painted in every frame is logged once.
    /// </summary>
    private readonly HashSet<string> missing = [];

    public void Paint(Sprite sprite, Placement place, Color color)
    {
        if (Sprites.Find(sprite.SpriteName) is not { } source)
        {
            if (missing.Add(sprite.SpriteName))
                Log.Warning($"There is no sprite \"{sprite.SpriteName}\" for '{sprite.Node}'.");
            return;
        }

        if (sprite.Fill <= 0 || place.Size.X <= 0 || place.Size.Y <= 0)
            return;
        var isDial = sprite is { FillDirection: FillDirection.Clockwise, Fill: < 1 };
        var drawing = source is SpriteSource.Svg svg ? Drawing.Of(svg) : null;
        var sliced = drawing?.Borders is null || isDial ? null : drawing;
        // A sliced picture is rasterised at its own size, not the widget's, because only its
        // middle stretches.
        var natural = sliced is null ? place.Size : Placement.Snap(sliced.Size * Display.PixelsPerUnit);
        if (pictures.Get(source, natural * place.Fineness) is not { } region)
            return;

        place = place.Flipped(sprite.FlipX, sprite.FlipY);
        batch.SetInk(color, sprite.Additive);
        var filled = sprite.FillDirection == FillDirection.Upwards ? new Vector2(1, sprite.Fill) : new(sprite.Fill, 1);
        if (isDial)
            PaintDial(place, region, sprite.Fill);
        else if (sliced?.Borders is { } borders)
            PaintSlices(place, region, natural, borders, filled * place.Size);
        else
            batch.AddQuad(place, new(default, filled * place.Size), region, new(default, filled));
    }

    /// <summary>
    /// Zero turns is the middle of the top and turns run clockwise, as the sine gives x. Dividing
    /// by the longer side pushes the point from the circle out to the square: 0.125 turns gives (1,
    /// 1), the upper right corner.
    /// </summary>
    private static Vector2 OnRim(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
    }

    private void PaintDial(in Placement place, in AtlasRegion region, float fill)
    {
        // Eighths of a turn meet the square's corners and the middles of its sides.
        const int Sectors = 8;
        // The centre, the starting point, and one point for each eighth begun: a fill of 0.3 makes
        // 5, with the rim at 0, 0.125, 0.25 and 0.3 turns.
        var count = (int)MathF.Ceiling(fill * Sectors) + 2;
        Span<Vector2> parts = stackalloc Vector2[count];
        Span<Vector2> points = stackalloc Vector2[count];
        for (var i = 0; i < count; i++)
        {
            parts[i] = i == 0 ? new(0.5f) : OnRim(MathF.Min((i - 1f) / Sectors, fill));
            points[i] = parts[i] * place.Size;
        }

        batch.AddFan(place, region, points, parts);
    }

    private void PaintSlices(
        in Placement place, in AtlasRegion region, Vector2 natural, (Vector2 Low, Vector2 High) borders, Vector2 limit)
    {
        var low = Placement.Snap(borders.Low * Display.PixelsPerUnit);
        var high = Placement.Snap(borders.High * Display.PixelsPerUnit);

        // In a rectangle too small for them the borders shrink, keeping the shape of the corners.
        var room = place.Size / Vector2.Max(low + high, Vector2.One);
        var squeeze = MathF.Min(MathF.Min(room.X, room.Y), 1);
        ReadOnlySpan<Vector2> edges = [default, low * squeeze, place.Size - high * squeeze, place.Size];
        // The cuts ignore the squeeze, so a border that shrinks on the screen still shows its
        // whole strip of the picture.
        ReadOnlySpan<Vector2> cuts = [default, low / natural, Vector2.One - high / natural, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var whole = Cell(edges, column, row);
            var shown = whole with { Max = Vector2.Min(whole.Max, limit) };
            if (shown.Size.X <= 0 || shown.Size.Y <= 0)
                continue;
            var part = Cell(cuts, column, row);
            // The picture is cut in the same proportion as the cell: one from 10 to 90 under a
            // limit of 50 shows the first half of its part.
            batch.AddQuad(place, shown, region, part with { Max = part.Min + part.Size * shown.Size / whole.Size });
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }
}
