/*
 * Holds the English lines against their Chinese, with FaithfulEnglish.Fault as the judge, where
 * null means faithful. The first theory tries the judge itself on chosen pairs. Later tests attach
 * a DrawnEnglish watcher to a session, drive the game through its tour, toasts and battles, and
 * pass what was gathered to AssertFaithful. The watcher has to be attached before the lines
 * appear, and the game needs time to run after each one so that it is seen.
 */
using static Talvoran.Tests.StagedBattle;

namespace Talvoran.Tests;

/// <summary>Every English line that the game shows under a Chinese one first says what the Chinese says.</summary>
public sealed class EnglishLineTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no session carries over from one to the
    /// next.
    /// </summary>
    private readonly Session game = new();

    /// <summary>
    /// The pairs pin down the rule: English may add more after the opening statement, but numbers
    /// must agree and stand in the right role. Wave 3 in 2 seconds is not wave 2 in 3 seconds, and
    /// a count of 1 needs the singular.
    /// </summary>
    [Theory]
    [InlineData("战斗将在 1 秒后开始", "BATTLE IN 1 S · SHOOT DOWN THE SCOUTS", true)]
    [InlineData("战斗将在 1 秒后开始", "ENEMY SCOUTS: SHOOT THEM DOWN", false)]
    [InlineData("战斗将在 1 秒后开始", "BATTLE IN 2 S", false)]
    [InlineData("现在前往目标地点。\n它在小地图上显示", "STEER WITH [W] [A] [S] [D] THROUGH THE AMBER RING", false)]
    [InlineData("第 3 波将在 2 秒后开始", "WAVE 3 BEGINS IN 2 S", true)]
    [InlineData("第 3 波将在 2 秒后开始", "WAVE 2 BEGINS IN 3 S", false)]
    [InlineData("暂停 · 生存", "PAUSED · SURVIVAL", true)]
    [InlineData("暂停 · 生存", "PAUSED · TEAM DEATHMATCH", false)]
    [InlineData("一件部件用于解锁 \"神盾 Aegis\"", "A PART TOWARDS UNLOCKING \"AEGIS\" · COLLECT ENOUGH", true)]
    [InlineData("解锁 1 枚多目标导弹", "UNLOCK 1 MULTI-TARGET MISSILE", true)]
    [InlineData("解锁 1 枚多目标导弹", "UNLOCK 1 MULTI-TARGET MISSILES", false)]
    [InlineData("开启 2 个补给箱", "OPEN 2 SUPPLY BOXES", true)]
    [InlineData("开启 2 个补给箱", "OPEN 2 SUPPLY BOX", false)]
    [InlineData("存档已损坏，已找回 1 项进度", "THE SAVE WAS DAMAGED: 1 ITEM OF PROGRESS IS RECOVERED", true)]
    [InlineData("存档已损坏，已找回 1 项进度", "THE SAVE WAS DAMAGED: 1 ITEMS OF PROGRESS ARE RECOVERED", false)]
    [InlineData("存档已损坏，已找回 3 项进度", "THE SAVE WAS DAMAGED: 3 ITEMS OF PROGRESS ARE RECOVERED", true)]
    [InlineData("继续游戏", "KEEP PLAYINGS", false)]
    [InlineData("继续游戏", "STAY", false)]
    [InlineData("一条新的提示", "A NEW TIP", false)]
    public void AnEnglishLineIsFaithfulOnlyIfItOpensWithWhatTheChineseSays(string chinese, string english, bool isFaithful) =>
        Assert.Equal(isFaithful, FaithfulEnglish.Fault(chinese, english) is null);

    // Rules that write late in a step, as a clock that jumps does, must not leave last step's English in view.
    [Fact]
    public void AnEnglishLineSaysWhatWasWrittenWithItsChineseAtOnce()
    {
        var hud = Level(() => []).SkipOpening();
        Hud.show_hitinfo(new("你已被发现！", "YOU HAVE BEEN SPOTTED!"));
        hud.Game.Step();
        // The label is fetched while the first hint is showing. No step runs after the second hint
        // is written, so the new text must be there without one.
        var english = Hud.hitinfo_label.EnglishLine!;
        Hud.show_hitinfo(new("你摧毁了塔楼", "YOU DESTROYED A TOWER"));
        Assert.Equal("YOU DESTROYED A TOWER", english.Text);
    }

    [Fact]
    public void EveryLineOfANewPlayersFirstDaysIsFaithful()
    {
        var pairs = new DrawnEnglish().Watch(game);
        new Tour(game, tell: _ => { }).Take();
        AssertFaithful(pairs, atLeast: 300);
    }

    [Fact]
    public void EveryToastIsFaithful()
    {
        var driver = MenuDriver.Open(game);
        var pairs = new DrawnEnglish().Watch(game);
        foreach (var hint in Enum.GetValues<hitinfoid>())
        {
            // Rank and weapon toasts are given a name from the end of their tables; the others
            // share one text.
            driver.Menu.enable_hitinfoui(hint, hint switch
            {
                hitinfoid.rank => Ranks.Name(Ranks.Names.Length),
                hitinfoid.garageweapon => WeaponKinds.Names[^1],
                _ => hitinfoUI.ComingSoon,
            });
            game.Wait(2);
        }

        AssertFaithful(pairs, atLeast: 10);
    }

    [Fact]
    public void EveryBannerOfTheBattlesIsFaithful()
    {
        var battle = Level(() => [Step(TaskID.hide)]);
        // This local game hides the field: the battle runs in the session that Level made, and the
        // watcher must listen to that one.
        var (game, pairs) = (battle.Game, new DrawnEnglish().Watch(battle.Game));
        MoveTo(new(0, 1000, -3500));
        battle.SkipOpening();
        game.Wait(3);
        foreach (var step in DataController.instance.DataStep.Where(step => DrawnEnglish.HasChinese(step.hitinfo)))
        {
            Hud.show_hitinfo(step.Hint);
            Hud.hitinfo_appear();
            game.Wait(0.5f);
        }

        var flight = PlaneMoveController.instance;
        // Puts the plane 50 units past the flying range, heading 90, which is +X and so further
        // out. It is set alive and at take-off speed so that the out-of-range state comes within
        // two seconds.
        MoveTo(new(GlobalInf.flyrange + 50, 900, 0), heading: 90);
        (flight.isdied, flight.speed) = (false, flight.TakeoffSpeed);
        game.WaitUntil(() => flight.isoutrange, seconds: 2);
        game.Wait(1);

        // The level's pause, and the offer to fly on after being shot down.
        game.Back();
        game.Wait(1);
        game.Back();
        KillPlayer();
        game.Wait(4);
        // These two lines prove that the pause and the offer really came up; without them a missed
        // screen would go unnoticed.
        Assert.Contains(pairs.Seen, pair => pair.Chinese.StartsWith("关卡 ", StringComparison.Ordinal));
        Assert.Contains(pairs.Seen, pair => pair.Chinese.StartsWith("你拥有 ", StringComparison.Ordinal));

        foreach (var mode in ChallengeModes.Ring)
        {
            // Each mode reuses the same session, so the one watcher gathers from all of them. The
            // first Back pauses and the second resumes, before the player is shot down.
            Challenge(mode, game: game).Game.Wait(6);
            game.Back();
            game.Wait(1);
            game.Back();
            KillPlayer();
            game.Wait(6);
        }

        AssertFaithful(pairs, atLeast: 150);
    }

    // A count of one takes the singular in every achievement's English, and any other count the plural.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryAchievementCountsInTheRightNumber(int target)
    {
        var driver = MenuDriver.Open(game);
        // The targets are changed before the list is opened, so that its rows are written with
        // them.
        MenuDataController.instance.AchiData.ForEach(achievement => achievement.num = [target, target, target]);
        var rows = driver.OpenAchievements().items;
        Assert.All(rows, row =>
        {
            var info = row.Widgets.infolabel;
            Assert.Null(FaithfulEnglish.Fault(info.Text, info.EnglishLine!.Text));
        });
        // One exact text is pinned as well, so the test does not rest on the judge alone.
        Assert.Contains(rows, row => row.Widgets.infolabel.EnglishLine!.Text == (target == 1 ? "LAND SAFELY 1 TIME" : "LAND SAFELY 2 TIMES"));
    }

    // The title and the rules take their English from the mode itself, whatever its Chinese name.
    [Fact]
    public void TheChallengeHelpSaysInEnglishWhichModeItExplains()
    {
        var driver = MenuDriver.Open(game, () => Saves.Reach(GameSize.Levels - 1));
        foreach (var mode in ChallengeModes.Ring)
        {
            driver.Click(driver.TurnTo(mode).helpbtn, MenuUIState.challinfo);
            var (title, rules) = (driver.Menu.challinfoui.name_label, driver.Menu.challinfoui.info_label);
            Assert.Equal(
                (ChallengeModes.Name(mode).Chinese, $"{ChallengeModes.Name(mode).English} · HOW TO PLAY"), (title.Text, title.EnglishLine!.Text));
            Assert.Null(FaithfulEnglish.Fault(rules.Text, rules.EnglishLine!.Text));
            // Goes back to the mode list, where the next turn of the loop looks for its help
            // button.
            driver.Settle().Back();
        }
    }

    /// <summary>
    /// The count is checked first, since a watcher that saw nothing would have no faults either.
    /// </summary>
    private static void AssertFaithful(DrawnEnglish pairs, int atLeast)
    {
        Assert.InRange(pairs.Seen.Count, atLeast, int.MaxValue);
        Assert.True(pairs.Faults.Count == 0, string.Join('\n', pairs.Faults));
    }
}
