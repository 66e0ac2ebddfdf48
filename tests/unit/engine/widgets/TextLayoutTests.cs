
/*
 * Checks TextLayout with an invented font, so that the expected breaks and sizes follow from
 * arithmetic instead of a real typeface.
 */
namespace Talvoran.Tests;

/// <summary>Line breaks and shrinking, in a font whose widths are known.</summary>
public sealed class TextLayoutTests
{
    /// <summary>
    /// ASCII is half as wide as the type size, anything else as wide as it. At size 10, a width of
    /// 40 holds four Chinese characters or the eight of "take off".
    /// </summary>
    private readonly TextLayout layout = new((character, _) => character.IsAscii ? 0.5f : 1);

    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三1500分", "一二三|1500分")]
    [InlineData("take off now", "take off|now")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("", "")]
    public void LinesBreakWhereAReaderExpects(string text, string expected)
    {
        layout.Arrange(text, 10, bold: false, new(40, 100), wrap: true);

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text.Substring(line.Start, line.Length))));
        Assert.Equal(10, layout.Size);
    }

    [Theory]
    [InlineData("一二三四五六七八", false, 1, 10)]
    [InlineData("一二三四五六七八九十", true, 2, 13.1)]
    [InlineData("unbreakablewords", true, 1, 10)]
    public void TextShrinksNoMoreThanItMust(string text, bool wrap, int lines, float largestThatFits)
    {
        layout.Arrange(text, 20, bold: false, new(80, 30), wrap);

        Assert.Equal(lines, layout.Lines.Count);
        // Up to 6 percent below the largest fitting size is accepted. Sixteen half-width letters
        // in a width of 80 allow 80 / 8 = 10.
        Assert.InRange(layout.Size, largestThatFits * 0.94f, largestThatFits);
    }
}
