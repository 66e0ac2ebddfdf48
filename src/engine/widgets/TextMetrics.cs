using System.Text;

namespace Talvoran.Engine;

/// <summary>
/// The widths of the typeface that labels are drawn in, for screens that size their boxes to a text. The window
/// hands over its font; without one, widths are estimated: ideographs are a font size wide, other characters about half.
/// </summary>
public static class TextMetrics
{
    private const float IdeographWidth = 1;
    private const float OtherWidth = 0.6f;

    private static TextLayout layout = new(Estimate);

    /// <summary>Measures with the given widths, in font sizes, from now on.</summary>
    public static void Use(Func<Rune, bool, float> advance) => layout = new(advance);

    /// <summary>How many lines a text takes when it wraps in a box of this width, at its own font size.</summary>
    public static int LineCount(string text, float fontSize, bool bold, float width)
    {
        layout.Arrange(text, fontSize, bold, new(width, float.MaxValue), wrap: true);
        return layout.Lines.Count;
    }

    /// <summary>How wide a text is on one line, at its own font size, in widget units.</summary>
    public static float Width(string text, float fontSize, bool bold)
    {
        layout.Arrange(text, fontSize, bold, new(float.MaxValue, float.MaxValue), wrap: false);
        return layout.Lines.Max(line => line.Width) * fontSize;
    }

    private static float Estimate(Rune character, bool bold) => character.Value >= TextLayout.FirstIdeographic ? IdeographWidth : OtherWidth;
}
