/*
 * Paints one texture with a horizontal strip for each Trim and maps shapes onto it, so that
 * differently clad shapes can share a material. Clad picks a strip by each triangle's normal and
 * puts the colour in the corners, while Bare points every corner at the blank first strip.
 * PaintStrips places and clips each strip, and PaintStrip draws its pattern in dark, see-through
 * layers that mostly leave the tint visible. A strip's place is its enum value, which both
 * painting and mapping depend on.
 */
namespace Talvoran.Content;

/// <summary>One pale texture for every ship and building: a strip for each <see cref="Trim"/>, tinted by the corners.</summary>
public static class Cladding
{
    private const int Width = 256;
    private const int StripHeight = 96;

    // Keeps filtering from mixing in the neighbouring strips.
    private const float Margin = 0.05f;

    /// <summary>
    /// Also the divisor for v, so the Trim values must run from 0 without gaps.
    /// </summary>
    private static readonly int StripCount = Enum.GetValues<Trim>().Length;
    private static readonly Color Ink = Color.Hex(0x10141a);

    public static readonly Material Material = new()
    {
        Texture = new(() => Painter.Paint(Width, StripHeight * StripCount, Color.White, PaintStrips)) { Repeats = true },
        Specular = 0.12f,
        Gloss = 20,
    };

    /// <summary>Colours a shape, fitting one strip to the height of its walls and another to the width of its roof.</summary>
    public static Shape Clad(this Shape shape, Color color, Trim walls = Trim.Plain, Trim roof = Trim.Plain)
    {
        var (min, max) = (shape.Min, shape.Max);
        // The lower bound keeps a flat shape, such as a single panel, from dividing by zero below.
        var size = Vector3.Max(max - min, new(0.01f));
        // Dividing both directions by the same extent keeps the pattern in proportion. A wall 4
        // high and 12 long spans u = 3 * 96 / 256 = 1.125, which is why the texture repeats; v
        // stays inside its strip.
        static Vector2 Uv(Trim trim, float along, float across, float extent) => new(
            along / extent * StripHeight / Width, ((int)trim + Maths.Lerp(Margin, 1 - Margin, across / extent)) / StripCount);

        return shape
            .Painted(p => color.Shaded(size.Y > 1 ? Maths.Lerp(0.84f, 1, (p.Y - min.Y) / size.Y) : 1))
            .Mapped((corner, face) =>
            {
                var p = corner.Position - min;
                // Above 0.8 the face is within about 37 degrees of level, undersides included.
                // Walls run along whichever horizontal axis they face least, and their height is
                // flipped because the picture's y points down.
                return MathF.Abs(face.Y) > 0.8f
                    ? Uv(roof, p.Z, p.X, size.X)
                    : Uv(walls, MathF.Abs(face.X) > MathF.Abs(face.Z) ? p.Z : p.X, size.Y - p.Y, size.Y);
            });
    }

    /// <summary>Lets a shape that is already painted share the material.</summary>
    public static Shape Bare(Shape shape) => shape.With(corner => corner with { Uv = new(0.5f / StripCount) });

    private static void PaintStrips(Painter painter)
    {
        // The first strip stays white, as Bare needs.
        foreach (var trim in Enum.GetValues<Trim>().Skip(1))
        {
            // The shift lets every pattern count from 0, and the clip stops what overruns, such as
            // the hull's band, which ends at 98 of 96.
            painter.At(new(0, (int)trim * StripHeight), Vector2.One, 0,
                () => painter.Within(0, 0, Width, StripHeight, () => PaintStrip(painter, trim)));
        }
    }

    private static void PaintStrip(Painter painter, Trim trim)
    {
        // Steps that divide 256 evenly make the pattern meet itself where the texture repeats.
        void Every(int step, Action<int> draw)
        {
            for (var x = 0; x < Width; x += step)
                draw(x);
        }

        void Slabs(int width, int height) => Every(width, x =>
        {
            for (var y = 0; y < StripHeight; y += height)
            {
                painter.Box(Ink.WithAlpha(painter.Scatter(0, 0.09f)), x, y, width, height);
                painter.Frame(Ink.WithAlpha(0.14f), 1, x, y, width, height);
            }
        });

        void Pane(float x, float y, float width, float height)
        {
            painter.Box(Ink.WithAlpha(0.55f), x - 2, y - 2, width + 4, height + 4);
            painter.Fade(Color.Hex(0x0d1c2c), Color.Hex(0x4f86ad), x, y, width, height);
        }

        // An offset of at most 11 plus a width of 3 keeps each streak inside its 16 columns, so
        // none is cut at the seam.
        void Stains(Color color) =>
            Every(16, x => painter.Fade(color, color.WithAlpha(0), x + painter.Scatter(0, 11), 0, 3, painter.Scatter(15, 70)));

        // Slabs and stains draw from one Scatter sequence, so adding a call or reordering strips
        // changes the look of all that follow.
        switch (trim)
        {
            case Trim.Concrete or Trim.Slits:
                Slabs(64, 32);
                Stains(Ink.WithAlpha(0.14f));
                if (trim == Trim.Slits)
                    Every(128, x => painter.Box(Ink, x + 22, 30, 84, 15));
                break;
            case Trim.Windows:
                Slabs(64, StripHeight);
                Every(64, x => Pane(x + 12, 26, 18, 38));
                Every(64, x => Pane(x + 34, 26, 18, 38));
                painter.Box(Ink.WithAlpha(0.2f), 0, 84, Width, 12);
                break;
            case Trim.Corrugated:
                Slabs(64, 48);
                Every(16, x => painter.Box(Ink.WithAlpha(0.2f), x, 0, 6, StripHeight));
                Stains(Color.Hex(0x6b4222, 0.15f));
                break;
            case Trim.Cabin:
                Slabs(64, 48);
                Every(32, x => painter.Disc(Ink.WithAlpha(0.8f), new(x + 16, 26), 4));
                Every(128, x => painter.Frame(Ink.WithAlpha(0.6f), 2.5f, x + 24, 58, 15, 32));
                // Integer division picks x from 64 to 95 and from 192 to 223, giving two groups of
                // four bars; the others are drawn invisibly.
                Every(8, x => painter.Box(Ink.WithAlpha(x / 32 % 4 == 2 ? 0.5f : 0), x, 62, 4, 16));
                painter.Box(Ink.WithAlpha(0.3f), 0, 46, Width, 3);
                break;
            case Trim.Glazing:
                Every(64, x => Pane(x + 4, 24, 56, 44));
                break;
            case Trim.Hull:
                Slabs(64, 20);
                Stains(Color.Hex(0x6b4222, 0.16f));
                painter.Box(Ink, 0, 68, Width, 30);
                break;
            case Trim.Deck or Trim.Roof:
                // Fill covers the whole canvas, so only the clip confines it to this strip.
                painter.Fill(Ink.WithAlpha(trim == Trim.Deck ? 0.4f : 0.22f));
                Slabs(16, 12);
                foreach (var y in new[] { 8, 86 })
                    painter.Box(Color.White.WithAlpha(0.6f), 0, y, Width, 2);
                break;
            case Trim.Hatches:
                painter.Fill(Ink.WithAlpha(0.7f));
                // Four rows, at y = 8, 29, 50 and 71, with gaps of 4.
                for (var y = 8; y < 80; y += 21)
                    Every(32, x => painter.Box(Color.White.WithAlpha(0.8f), x + 3, y, 26, 17));
                break;
            case Trim.Hazard:
                painter.Fill(Color.Hex(0xffc21f));
                // Each slanted stripe is 64 wide in a period of 128, and both end within 0 to 256,
                // so the seam does not show.
                Every(128, x => painter.Polygon(Ink, new(x, 96), new(x + 64, 0), new(x + 128, 0), new(x + 64, 96)));
                break;
        }
    }
}
