/*
 * Fills an area with the livery's ground colour and scatters patches of the other two colours over
 * it on a jittered grid. Paint drives everything: Patch places one patch in the pattern's style,
 * and Blob supplies the outlines for the styles that use polygons. Chevrons are drawn as fixed
 * bands instead, once the grid is done. Later paint covers earlier, so the third colour lies over
 * the second.
 */
namespace Talvoran.Content;

/// <summary>Lays a livery's pattern over an area that is centred on the origin and measured in world units.</summary>
internal static class CamouflagePainter
{
    public static void Paint(Painter painter, Livery livery, Vector2 half)
    {
        painter.Fill(livery.Ground);
        foreach (var color in new[] { livery.Second, livery.Third })
        {
            // Evenly spaced, jittered patches: pure chance leaves bald areas on something as small as a wing.
            for (var y = -half.Y; y < half.Y + 1; y += 3.3f)
            {
                // The grid runs up to one unit past the far edge to leave no bare margin. A half
                // size of (7, 10) gives 5 columns and 7 rows, so 35 patches per colour.
                for (var x = -half.X; x < half.X + 1; x += 3.3f)
                    Patch(painter, livery.Pattern, color,
                        new(x + painter.Scatter(-1.4f, 1.4f), y + painter.Scatter(-1.4f, 1.4f)));
            }
        }
        // Patch has no case for chevrons, so until here such a livery has its ground colour alone.
        if (livery.Pattern == Camouflage.Chevrons)
            painter.BothSides(() => Chevrons(painter, livery));
    }

    private static void Patch(Painter painter, Camouflage pattern, Color color, Vector2 at)
    {
        switch (pattern)
        {
            // Forty points make a soft outline; the five used for splinters leave straight edges
            // and corners.
            case Camouflage.Blotches:
                painter.At(at, new(1.45f, 0.85f), painter.Scatter(10, 60), () => painter.Polygon(color, Blob(painter, 40)));
                break;
            case Camouflage.Splinters:
                painter.At(at, new(1.9f, 0.9f), painter.Scatter(-70, -20), () => painter.Polygon(color, Blob(painter, 5)));
                break;
            // The lean takes the sign of x, so stripes slant opposite ways on the two sides.
            case Camouflage.Stripes:
                painter.At(at, new(2.6f, 0.36f), MathF.CopySign(32, at.X), () => painter.Polygon(color, Blob(painter, 28)));
                break;
            case Camouflage.Pixels:
                const float cell = 0.3f;
                for (var i = 0; i < 22; i++)
                {
                    // Corners snap to a grid of 0.3 units, so squares from neighbouring patches
                    // line up.
                    var corner = Vector2.Round((at + new Vector2(painter.Scatter(-1, 1), painter.Scatter(-1, 1))) / cell) * cell;
                    // Integer arithmetic varies the size: every second box is two cells wide, and
                    // every third is two cells high.
                    painter.Box(color, corner.X, corner.Y, cell * (1 + i % 2), cell * (1 + i % 3 / 2));
                }
                break;
        }
    }

    private static Vector2[] Blob(Painter painter, int points)
    {
        var (a, b, c) = (painter.Scatter(0, 7), painter.Scatter(0, 7), painter.Scatter(0, 7));
        // The waves add up to at most 0.62, so the radius stays between 0.38 and 1.62 and never
        // reaches the centre. Whole multiples of t make the outline close on itself.
        return [.. Enumerable.Range(0, points).Select(i => MathF.Tau * i / points).Select(t =>
            new Vector2(MathF.Cos(t), MathF.Sin(t))
            * (1 + 0.25f * MathF.Sin(2 * t + a) + 0.25f * MathF.Sin(3 * t + b) + 0.12f * MathF.Sin(5 * t + c)))];
    }

    private static void Chevrons(Painter painter, Livery livery)
    {
        // Draws the right half of a chevron, running back at 45 degrees from the centreline. It
        // starts at -0.02 so that the mirrored halves overlap without a gap.
        void Band(Color color, float y, float depth) =>
            painter.Polygon(color, new(-0.02f, y), new(8, y + 8), new(8, y + 8 + depth), new(-0.02f, y + depth));

        // On the centreline the bands cover -2.4 to 0.2, 0.4 to 0.75, 3.2 to 12.2 and -7.4 to
        // -5.8, so the ground colour shows between them.
        Band(livery.Second, -2.4f, 2.6f);
        Band(livery.Accent, 0.4f, 0.35f);
        Band(livery.Third, 3.2f, 9);
        Band(livery.Third, -7.4f, 1.6f);
    }
}
