using System.Text;

namespace Talvoran.Engine;

/// <summary>
/// Breaks a text into lines and shrinks it until it fits its box. Chinese breaks between any two characters,
/// Latin between words, and punctuation stays with what it belongs to. One instance is reused for every label.
/// </summary>
/// <param name="advance">The width of a character, bold or not, in font sizes.</param>
public sealed class TextLayout(Func<Rune, bool, float> advance)
{
    /// <summary>From one line to the next, in font sizes.</summary>
    public const float LinePitch = 1.3f;

    /// <summary>Where the scripts of East Asia begin, whose characters break anywhere and stand about a font size wide.</summary>
    public const char FirstIdeographic = '\u2e80';

    private const float ShrinkFactor = 0.95f;
    private const float SmallestSize = 4;
    private const float Slack = 1e-3f;
    private const string NeverFirst = "，。、！？；：）》」』】”’…·%,.!?;:)";
    private const string NeverLast = "（《「『【“‘(";

    private readonly List<Line> lines = [];

    public IReadOnlyList<Line> Lines => lines;

    /// <summary>The font size at which the text fits.</summary>
    public float Size { get; private set; }

    public float Height => Size * (1 + (lines.Count - 1) * LinePitch);

    public void Arrange(string text, float size, bool bold, Vector2 box, bool wrap)
    {
        for (Size = size; ; Size = MathF.Max(Size * ShrinkFactor, SmallestSize))
        {
            var room = box.X / Size + Slack;
            var widest = Break(text, bold, wrap ? room : float.MaxValue);
            if (Size <= SmallestSize || (widest <= room && Height <= box.Y + Slack))
                return;
        }
    }

    private static bool MayBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before == ' ' || before >= FirstIdeographic || after >= FirstIdeographic);

    private float Break(string text, bool bold, float room)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var end = EndOfLine(text, start, bold, room);
            var shown = text.AsSpan(start, end - start).TrimEnd();
            var width = 0f;
            foreach (var character in shown.EnumerateRunes())
                width += advance(character, bold);
            lines.Add(new(start, shown.Length, width));
            widest = MathF.Max(widest, width);
            start = end == text.Length || text[end] == '\n' ? end + 1 : end;
        }

        return widest;
    }

    private int EndOfLine(string text, int start, bool bold, float room)
    {
        var (at, lastBreak, width) = (start, start, 0f);
        foreach (var character in text.AsSpan(start).EnumerateRunes())
        {
            if (character.Value == '\n')
                break;
            if (at > start && MayBreak(text[at - 1], text[at]))
                lastBreak = at;
            width += advance(character, bold);

            // A word too long for any line overflows whole, which makes the text shrink.
            if (width > room && lastBreak > start && !Rune.IsWhiteSpace(character))
                return lastBreak;
            at += character.Utf16SequenceLength;
        }

        return at;
    }

    /// <summary>A stretch of the text, with its width in font sizes.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
