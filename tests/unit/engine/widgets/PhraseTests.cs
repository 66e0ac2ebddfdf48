/*
 * Checks how a Phrase fills its Chinese and English halves with values, and how a label hands such
 * a pair on to a second label. The first three tests compare formatted text and need no widgets.
 * The last one joins two labels through ShowEnglishIn, writes to the Chinese one only, and counts
 * calls of its Rewritten callback to tell a real change from a repeat.
 */
using System.Globalization;

namespace Talvoran.Tests;

/// <summary>A text and its English are made with the same values, and written to a label and its English line at once.</summary>
public sealed class PhraseTests
{
    /// <summary>
    /// The English half picks its noun from the value itself: BOX for 1, BOXES otherwise. The cases
    /// 11 and 21 matter because a rule that looked at the last digit alone would give BOX for them.
    /// </summary>
    private static readonly Phrase Boxes = new("开启 {0} 个补给箱", "OPEN {0} SUPPLY {0:BOX|BOXES}");

    [Theory]
    [InlineData(1, "开启 1 个补给箱", "OPEN 1 SUPPLY BOX")]
    [InlineData(0, "开启 0 个补给箱", "OPEN 0 SUPPLY BOXES")]
    [InlineData(2, "开启 2 个补给箱", "OPEN 2 SUPPLY BOXES")]
    [InlineData(11, "开启 11 个补给箱", "OPEN 11 SUPPLY BOXES")]
    [InlineData(21, "开启 21 个补给箱", "OPEN 21 SUPPLY BOXES")]
    public void BothHalvesTakeTheSameCountAndTheEnglishItsNumber(int count, string chinese, string english) =>
        Assert.Equal(new Phrase(chinese, english), Boxes.Format(count));

    [Theory]
    [InlineData(1, "THE SAVE WAS DAMAGED: 1 ITEM OF PROGRESS IS RECOVERED")]
    [InlineData(4, "THE SAVE WAS DAMAGED: 4 ITEMS OF PROGRESS ARE RECOVERED")]
    public void TheDamageCardCountsWhatItRecoveredInTheRightNumber(int recovered, string english) =>
        Assert.Equal(english, DamageNotice.Outcome(new(SaveRepair.Recovered, [], recovered)).English);

    [Fact]
    public void APhraseGoesIntoEachHalfInThatHalfsScriptAndNumbersInNoLocale()
    {
        // InvariantCulture is read-only, so its decimal separator can only be changed on a clone.
        var (culture, commas) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        try
        {
            // A Phrase passed as a value gives each half its own script, while the plain string
            // J20 enters both unchanged. With the comma culture active, 2.5 would come out as
            // "2,5" if the format followed the current culture.
            var line = new Phrase("{0}：{1:0.0} 秒，{2}", "{0}: {1:0.0} S, {2}").Format(new Phrase("神盾", "AEGIS"), 2.5, "J20");
            Assert.Equal(new Phrase("神盾：2.5 秒，J20", "AEGIS: 2.5 S, J20"), line);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AWrittenTextAndItsEnglishLineChangeTogetherAndOnlyWhenEitherChanges()
    {
        var (chinese, english) = (new Label(), new Label { Text = "RULES" });
        chinese.ShowEnglishIn(english);
        var rewritten = 0;
        chinese.Rewritten = () => rewritten++;

        chinese.Write(new("生存", "SURVIVAL"));
        chinese.Write(new("生存", "SURVIVAL"));
        Assert.Equal(("生存", "SURVIVAL", 1), (chinese.Text, english.Text, rewritten));
        // Only the English differs from the last write, and that alone must count as a change,
        // taking the count from 1 to 2.
        chinese.Write(new("生存", "SURVIVAL · HOW TO PLAY"));
        Assert.Equal(("SURVIVAL · HOW TO PLAY", 2), (english.Text, rewritten));

        // A text set alone keeps the English of a fixed caption; an empty one empties its line too.
        chinese.Text = "规则";
        Assert.Equal(("规则", "SURVIVAL · HOW TO PLAY", 3), (chinese.Text, english.Text, rewritten));
        chinese.Text = "";
        Assert.Equal(("", 4), (english.Text, rewritten));
        Assert.Throws<InvalidOperationException>(() => chinese.ShowEnglishIn(new Label()));
    }
}
