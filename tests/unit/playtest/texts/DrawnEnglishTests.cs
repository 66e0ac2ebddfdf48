/*
 * Runs a staged battle, plants one line of text in its display and lets a watching check judge
 * what is on show. The first test attaches the check before planting, waits a second so that it
 * can look, then reads its faults and the phrases it has seen. The second test needs no battle: it
 * asks the number comparison directly about pairs of lines.
 */
using static Talvoran.Tests.StagedBattle;

namespace Talvoran.Tests;

/// <summary>The check over what is drawn finds every Chinese line that is shown without its English, or with a wrong one.</summary>
public sealed class DrawnEnglishTests
{
    /// <summary>
    /// Reads the first slot of the kill feed afresh at each use, so a plant changes the same label
    /// that the feed writes to.
    /// </summary>
    private static Label KillFeedLine => Hud.fight_info[0];

    /// <summary>
    /// A null fault marks the control case, which must come out with no faults at all. Other faults
    /// are matched by their opening words, so the check may add details after them.
    /// </summary>
    [Theory]
    [InlineData("honest", null)]
    [InlineData("alone", "\"你摧毁了战舰\" is shown with no English")]
    [InlineData("hidden", "\"你摧毁了战舰\" is shown with no English")]
    [InlineData("unplaced", "\"孤零零的一行\" is shown with no English")]
    [InlineData("unfaithful", "\"你摧毁了战舰\" shows \"YOU DESTROYED A TOWER\", which does not open with \"YOU DESTROYED A WARSHIP\"")]
    [InlineData("miscounted", "\"第 3 波将在 2 秒后开始\" shows \"WAVE 3 BEGINS IN 3 S\", which does not open with \"WAVE 3 BEGINS IN 2 S\"")]
    public void EveryChineseLineInViewNeedsItsOwnEnglish(string plant, string? fault)
    {
        var game = Challenge(TaskID.teamdeathmatch).Game;
        game.Wait(6);
        var check = new DrawnEnglish().Watch(game);
        switch (plant)
        {
            case "honest":
                Hud.show_fight_info(KillFeed.PlayerKilled(AI_TYPE.aiship, 0));
                break;
            case "alone":
                KillFeedLine.Text = "你摧毁了战舰";
                break;
            case "hidden":
                Hud.show_fight_info(KillFeed.PlayerKilled(AI_TYPE.aiship, 0));
                // The label keeps its English line but the node is hidden, so the expected fault
                // is the same as when there was none.
                KillFeedLine.EnglishLine!.Node.Hide();
                break;
            case "unplaced":
                // This line is added beside the feed's label as a new one, so a check limited to
                // the known labels would miss it.
                KillFeedLine.Node.Parent!.Text("孤零零的一行", 60, -100, 120);
                break;
            case "unfaithful":
                Hud.show_fight_info(new("你摧毁了战舰", "YOU DESTROYED A TOWER"));
                break;
            case "miscounted":
                Hud.show_hitinfo(new("第 3 波将在 2 秒后开始", "WAVE 3 BEGINS IN 3 S"));
                Hud.hitinfo_appear();
                break;
        }

        game.Wait(1);
        if (fault is null)
        {
            Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults));
            // An empty fault list would also come from a check that looked at nothing, so the
            // phrase must have been seen too.
            Assert.Contains(new Phrase("你摧毁了战舰", "YOU DESTROYED A WARSHIP"), check.Seen);
        }
        else
            Assert.Contains(check.Faults, found => found.StartsWith(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// Order counts: 3 then 2 is not matched by 2 then 3, and 4:57 is not matched by 4:58. English
    /// may add numbers after the matching ones, as in LEVEL 1-2, and may drop the leading 1 of a
    /// numbered name.
    /// </summary>
    [Theory]
    [InlineData("导弹无法 100% 命中目标。找到合适的时机。", "MISSILES CANNOT HIT EVERY TIME. PICK YOUR MOMENT", false)]
    [InlineData("第 3 波将在 2 秒后开始", "WAVE 2 BEGINS IN 3 S", false)]
    [InlineData("恢复时间 : 4:57", "RECOVERS IN 4:58", false)]
    [InlineData("恢复时间 : 4:57", "RECOVERS IN 4:57", true)]
    [InlineData("战斗将在 1 秒后开始", "BATTLE IN 1 S · LEVEL 1-2", true)]
    [InlineData("1  翡翠湾", "EMERALD BAY", true)]
    public void TheEnglishGivesEveryNumberOfTheChineseInTurn(string chinese, string english, bool agrees) =>
        Assert.Equal(agrees, FaithfulEnglish.NumbersFault(chinese, english) is null);
}
