using System.Text;
using SkiaSharp;

namespace Talvoran.Desktop;

/// <summary>The system's Chinese typeface: measures characters and paints them.</summary>
public sealed class Fonts
{
    /// <summary>From the middle of a line down to its baseline, in font sizes; it centres ideographs and capitals.</summary>
    public const float BaselineDrop = 0.375f;

    private const float MeasuringSize = 256;
    private const char Sample = '战';

    private readonly SKTypeface regular = Match(Sample, bold: false) ?? throw new StartupException(
        "No Chinese font is installed. Install Noto Sans CJK (Debian and Ubuntu: apt install fonts-noto-cjk).");

    private readonly SKTypeface? heavy = Match(Sample, bold: true);
    private readonly Dictionary<(Rune, bool), float> advances = [];

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    public float Advance(Rune character, bool bold)
    {
        if (!advances.TryGetValue((character, bold), out var advance))
        {
            using var font = FontFor(character, bold, MeasuringSize);
            advances[(character, bold)] = advance = font.MeasureText(character.ToString()) / MeasuringSize;
        }

        return advance;
    }

    /// <summary>Paints a character in white; the offset leads from the pen to the picture's lower left corner.</summary>
    internal (Image Image, Vector2 Offset) Paint(Glyph glyph)
    {
        using var font = FontFor(glyph.Character, glyph.Bold, glyph.Size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (glyph.Outline > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * glyph.Outline);

        var text = glyph.Character.ToString();
        font.MeasureText(text, out var ink, paint);
        ink.Inflate(2, 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var image = Pictures.Paint(new(box.Width, box.Height),
            canvas => canvas.DrawText(text, glyph.Shift - box.Left, -box.Top, SKTextAlign.Left, font, paint));
        return (image, new(box.Left, -box.Bottom));
    }

    private static SKTypeface? Match(int character, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, ["zh-CN"], character);

    private SKFont FontFor(Rune character, bool bold, float size)
    {
        var font = new SKFont(bold ? heavy ?? regular : regular, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            LinearMetrics = true,
            Subpixel = true,
        };
        if (!font.ContainsGlyph(character.Value) && Match(character.Value, bold) is { } other)
            font.Typeface = other;
        font.Embolden = bold && !font.Typeface.IsBold;
        return font;
    }
}
