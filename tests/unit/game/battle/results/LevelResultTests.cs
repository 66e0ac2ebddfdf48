/*
 * Ends levels as won or lost and checks the saved rewards, the result screen and where its buttons
 * lead. Tests set the level's rewards and the save first, then call EndLevel, which stores the
 * payment at once. SettleResult then plays the reveal through, and only after it are the closing
 * buttons, the bar and a promotion checked. Level, Tasks and the save are shared state, so they
 * have to be set after the battle has started and before it ends.
 */
using static Talvoran.Tests.ScreenScripts;

namespace Talvoran.Tests;

/// <summary>What a won or lost level pays and shows.</summary>
public sealed class LevelResultTests
{
    private static GameLevel Level => StagedBattle.Tasks.curgamelevel;

    [Fact]
    public void AWinIsStoredAtOnceAndRevealedBehindTheBlocker()
    {
        var game = QuietLevel();
        // In an uneventful level the first two rules are met and the third is not, which the save
        // keeps as 110, one digit for each star.
        var (host, screen, stars) = (RecordingHost.Bind(), Screens.resultuilevel_win, StagedBattle.Tasks.StarList);
        (stars[0], stars[1], stars[2]) = (Star(StarRule.WinRace), Star(StarRule.StayUnseen), Star(StarRule.KeepHealth));
        (Level.success_exp, Level.success_gold) = (25, 50);
        // A gailv of 0 never drops its part and 100 always does, so only part 3 may reach the
        // save.
        Level.dropitem = [new() { dropid = 2, gailv = 0 }, new() { dropid = 3, gailv = 100 }];
        (SaveKeys.Coins.Value, SaveKeys.FurthestLevel.Value) = (0, 1);
        game.EndLevel(won: true);

        // No time has passed since the end, so these values prove that the payment does not wait
        // for the animation.
        Assert.Equal(
            (25, 50, 0, 1), (SaveKeys.Experience.Value, SaveKeys.Coins.Value, SaveKeys.Parts[2].Value, SaveKeys.Parts[3].Value));
        Assert.Equal((110, 2, 0), (SaveKeys.StarPatterns[1].Value, SaveKeys.FurthestLevel.Value, SaveKeys.NeverWon[1].Value));
        Assert.Equal(1, SaveKeys.DailyProgress[DailyTasks.LevelsWon].Value);
        Assert.Equal(
            ["flurryEvent_level(1, 2)", "flurryEvent_level(1, 3)", "flurryEvent_level(1, 7)"],
            host.Calls.Where(call => call.StartsWith("flurry")));
        // The part that dropped closes up with the fixed rewards into a centred row, 60 apart,
        // leaving no gap for the one that did not.
        Assert.Equal([-60, 0, 60], screen.Frame.fixobj.Append(screen.getobj[1]).Select(item => item.LocalPosition.X));
        Assert.True(AudioController.instance.uigameover_suc!.IsPlaying);

        game.Wait(1);
        // One second in, the reveal is still running, so the player can't go on yet and the host
        // has not been called.
        Assert.False(screen.nextbtn.IsReachable || host.Calls.Contains("internalShowFullScreenSmall()"));
        game.SettleResult();
        Assert.Contains("internalShowFullScreenSmall()", host.Calls);
        // One sound for each star won, so two in all.
        Assert.Equal(2, AudioController.instance.uistar.Sum(star => star!.StartCount));
        Assert.Equal([false, true, true], screen.starflag.Select(mark => mark.IsRunning));
        Assert.Equal([true, true, false], screen.upstarflag.Select(star => star.IsRunning));
        Assert.Equal(
            ("25", "50", "25/160"),
            (screen.Frame.explabel.Text, screen.Frame.moneylabel.Text, screen.Frame.Experience.exp_label.Text));

        game.Click(screen.getpiece[1].itembtn);
        Assert.Equal(GameUIState.piece, State);
        game.Back();
        game.Click(screen.nextbtn);
        Assert.Equal((BeginShow.level, SceneNames.Loader), (MenuUIController.beginshow, Scenes.CurrentName));

        static LevelStar Star(StarRule rule) => new() { type = (int)rule };
    }

    [Fact]
    public void APromotionWaitsForAPartsDetailToClose()
    {
        var game = QuietLevel();
        // The experience of the first step is just enough for a promotion, and a dropid of -1
        // stands for no part.
        Level.success_exp = Ranks.Steps[0];
        Level.dropitem = [new() { dropid = 2, gailv = 100 }, new() { dropid = -1 }];
        game.EndLevel(won: true);
        var part = Screens.resultuilevel_win.getpiece[0].itembtn;
        game.WaitUntil(() => part.IsReachable);
        game.Click(part);
        // The reveal runs to its end while the part's detail is open. The promotion is due by
        // then, but must not cover the detail, so it appears only after the back key.
        game.SettleResult();
        Assert.Equal(GameUIState.piece, State);

        game.Back();
        game.Step();
        Assert.Equal(GameUIState.rank, State);
    }

    [Fact]
    public void TheTutorialEarnsThreeStarsHoweverLongItTook()
    {
        var game = BattlePlan.Tutorial.Start(new());
        // The tutorial can't be paused, so the back key leaves it running.
        game.Back();
        Assert.Equal(GameUIState.normal, State);

        // 301 seconds would read 5:01, yet the result shows 4:40 and keeps all three stars.
        StagedBattle.Tasks.alltime = 301;
        game.EndLevel(won: true);
        Assert.Equal((111, "4:40"), (SaveKeys.StarPatterns[0].Value, Screens.resultuilevel_win.timelabel.Text));
    }

    /// <summary>
    /// The share grows with the task reached, 0.3, 0.6 and 0.8, and fractions are dropped: 25 × 0.3
    /// = 7.5 pays 7 experience, and 50 × 0.3 pays 15 coins.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 15)]
    [InlineData(2, 15, 30)]
    [InlineData(3, 20, 40)]
    public void ALossPaysByTheTaskReached(int task, int experience, int coins)
    {
        var game = QuietLevel();
        (Level.success_exp, Level.success_gold, StagedBattle.Tasks.curtaskindex, SaveKeys.Coins.Value) = (25, 50, task, 0);
        // Ships sunk count towards the achievement even though the level is lost.
        StagedBattle.Player.fightinfo.killnum_ship = 2;
        game.EndLevel(won: false);

        Assert.Equal((experience, coins), (SaveKeys.Experience.Value, SaveKeys.Coins.Value));
        Assert.True(AudioController.instance.uigameover_fail!.IsPlaying);
        Assert.Equal(
            (0, 2),
            (SaveKeys.DailyProgress[DailyTasks.LevelsWon].Value, SaveKeys.AchievementCounts[Achievements.ShipsSunk].Value));
    }

    /// <summary>
    /// The level costs 3 energy. Exactly 3 is enough and leaves 0, while 2 is left untouched and
    /// the menu opens instead.
    /// </summary>
    [Theory]
    [InlineData(3, 0, SceneNames.Battle)]
    [InlineData(2, 2, SceneNames.Menu)]
    public void ARetryCostsTheLevelsEnergyOrLeadsToTheStore(int energy, int left, string scene)
    {
        var game = QuietLevel();
        (Level.energy, SaveKeys.Energy.Value) = (3, energy);
        SaveKeys.EnergyStart.SetToNow();
        game.EndLevel(won: false);
        game.SettleResult();
        game.Click(Screens.resultuilevel_lose.retrybtn);
        game.WaitUntil(() => Scenes.CurrentName != SceneNames.Loader && GlobalInf.loading_over);

        Assert.Equal((scene, left), (Scenes.CurrentName, SaveKeys.Energy.Value));
        // A retry must clear gameover and stay on level 1. Without the energy, beginshow tells the
        // menu what to open first.
        if (scene == SceneNames.Battle)
            Assert.Equal((1, false, GameUIState.normal), (GlobalInf.CurrentLevel, GlobalInf.gameover, State));
        else
            Assert.Equal(BeginShow.level_energy, MenuUIController.beginshow);
    }

    [Fact]
    public void TheFirstLossOffersOnlyTheHangarAndHoldsBackThePromotion()
    {
        var game = QuietLevel();
        var screen = Screens.resultuilevel_lose;
        (SaveKeys.NoLossYet.Value, SaveKeys.Experience.Value, Level.success_exp) = (1, 159, 100);
        game.EndLevel(won: false);
        game.SettleResult();

        Assert.Equal((GameUIState.result, false, false), (State, screen.retrybtn.IsReachable, screen.Frame.mainbtn.IsReachable));
        game.Click(screen.strongbtn);
        // The flag is used up here, so a later loss is no longer treated as the first.
        Assert.Equal((BeginShow.garage, 0, 2), (MenuUIController.beginshow, SaveKeys.NoLossYet.Value, SaveKeys.MenuGuide.Value));
    }

    /// <summary>
    /// A total of 159 misses the step of 160, and 160 meets it exactly, leaving 0 towards the next
    /// 307. From 0, a reward of 500 passes two steps at once, 500 - 160 - 307 = 33, and is still
    /// announced once. At 500,000 no rank is left, so the label is empty and the next-rank mark
    /// does not run.
    /// </summary>
    [Theory]
    [InlineData(0, 159, false, "159/160")]
    [InlineData(100, 60, true, "0/307")]
    [InlineData(0, 500, true, "33/1010")]
    [InlineData(500_000, 1, false, "")]
    public void APromotionIsAnnouncedOnceAndOnlyWhenReached(int before, int reward, bool isPromoted, string label)
    {
        var game = QuietLevel();
        (SaveKeys.Experience.Value, Level.success_exp) = (before, reward);
        game.EndLevel(won: true);
        game.SettleResult();
        var bar = Screens.resultuilevel_win.Frame.Experience;
        // exprunflag must be down again, which shows that the bar has finished filling.
        Assert.Equal((isPromoted, label, false), (State == GameUIState.rank, bar.exp_label.Text, bar.exprunflag));
        Assert.Equal(label != "", bar.nextrankflag.IsRunning);

        // The back key in the middle of the closing animation must not pop the result screen's state too.
        if (isPromoted)
            game.Click(Screens.showrankui.closebtn);
        // Without a promotion this back key falls on the result screen itself, which must stay
        // open as well.
        game.Back();
        game.Wait(1);
        Assert.Equal(GameUIState.result, State);
    }
}
