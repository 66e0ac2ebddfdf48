using System.Text;

namespace Talvoran.Desktop;

/// <summary>Turns a label into one quad for each glyph, with a dark halo beneath if it is outlined.</summary>
internal sealed class LabelPainter(UiBatch batch, UiPictures pictures, Fonts fonts)
{
    // The halo's width in font sizes, and the pixels that it stays within.
    private const float HaloWidth = 0.07f;
    private const float ThinnestHalo = 1;
    private const float ThickestHalo = 4;

    // Latin letters are narrow, and their spacing looks uneven when each starts on a whole pixel.
    private const float LatinPlacesPerPixel = 3;
    private const float SizesPerPixel = 4;

    private static readonly Color Halo = Color.Hex(0x04101f, 0.6f);

    private readonly TextLayout layout = new(fonts.Advance);

    public void Paint(Label label, in Placement place, Color color)
    {
        var box = new Vector2(label.Width > 0 ? label.Width : float.MaxValue, label.Height > 0 ? label.Height : float.MaxValue);
        layout.Arrange(label.Text, label.FontSize, label.Bold, box, label.Wraps);
        if (label.Outlined)
        {
            batch.SetInk(Halo.WithAlpha(Halo.A * color.A));
            PaintGlyphs(label, place, asHalo: true);
        }

        batch.SetInk(color);
        PaintGlyphs(label, place, asHalo: false);
    }

    private void PaintGlyphs(Label label, in Placement place, bool asHalo)
    {
        // Measured in texels of the atlas from here on.
        var fineness = place.Fineness;
        var box = place.Size * fineness;
        var scale = Display.PixelsPerUnit * fineness;
        var size = MathF.Round(layout.Size * scale * SizesPerPixel) / SizesPerPixel;
        var outline = asHalo ? Math.Clamp(size * HaloWidth, ThinnestHalo, ThickestHalo) : 0;
        var top = label.AlignTop ? box.Y : (box.Y + layout.Height * scale) / 2;
        var share = label.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var baseline = MathF.Round(top - size * (0.5f + Fonts.BaselineDrop + row * TextLayout.LinePitch));
            var pen = (box.X - line.Width * size) * share;
            foreach (var character in label.Text.AsSpan(line.Start, line.Length).EnumerateRunes())
            {
                var x = character.IsAscii ? MathF.Round(pen * LatinPlacesPerPixel) / LatinPlacesPerPixel : MathF.Round(pen);
                var shift = MathF.Round((x - MathF.Floor(x)) * LatinPlacesPerPixel) / LatinPlacesPerPixel;
                pen += fonts.Advance(character, label.Bold) * size;
                if (Rune.IsWhiteSpace(character))
                    continue;
                var (region, offset) = pictures.Get(new Glyph(character, label.Bold, size, outline, shift));
                var corner = new Vector2(MathF.Floor(x), baseline) + offset;
                batch.AddQuad(place, new(corner / fineness, (corner + region.Size) / fineness), region, Rect.Unit);
            }
        }
    }
}
