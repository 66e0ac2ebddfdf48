/*
 * Drives the pause, settings, help and revive screens with clicks and the Back key, then checks
 * which screen state is current and whether the clock runs. A test takes a session from QuietLevel
 * or StagedBattle, acts on it, and reads the outcome from State, Clock.TimeScale and SaveKeys.
 * These are static rather than part of the session, so a baseline such as the coin count has to be
 * read before the action it measures.
 */
using static Talvoran.Tests.ScreenScripts;

namespace Talvoran.Tests;

public class PauseTests
{
    /// <summary>
    /// A null mode means a plain level. The text is something that must be visible on that mode's
    /// pause screen, such as 5:00 for freeforall.
    /// </summary>
    [Theory]
    [InlineData(null, GameUIState.pauselevel, "关卡 1-2")]
    [InlineData(TaskID.teamdeathmatch, GameUIState.pausetdm, "5. You")]
    [InlineData(TaskID.defendthebase, GameUIState.pausedtb, "得分:0")]
    [InlineData(TaskID.freeforall, GameUIState.pauseffa, "5:00")]
    [InlineData(TaskID.chanllenge_survival, GameUIState.pausesur, "WAVES CLEARED")]
    public void EachModePausesUnderItsOwnScreenAndTheSettingsLeadBackToIt(TaskID? mode, GameUIState paused, string text)
    {
        var game = mode is { } challenge ? StagedBattle.Challenge(challenge).Game : QuietLevel();
        var music = AudioController.instance.gamebg!;
        // The same triple is checked before and after the trip to the settings: closing them must
        // lead back to this mode's pause, with time and music still stopped.
        game.Back();
        Assert.Equal((paused, 0, false), (State, Clock.TimeScale, music.IsPlaying));

        game.Click(Shown<PauseScreen>().Buttons.settingbtn);
        Assert.DoesNotContain("CONTINUE", game.VisibleTexts);
        game.Click(Screens.optionui.closebtn);
        Assert.Equal((paused, 0, false), (State, Clock.TimeScale, music.IsPlaying));
        Assert.Contains(text, game.VisibleTexts);

        game.Click(Shown<PauseScreen>().Buttons.continuebtn);
        Assert.Equal((GameUIState.normal, 1, true), (State, Clock.TimeScale, music.IsPlaying));
        // The first Back pauses and the second resumes, so the battle ends up running as before.
        game.Back();
        game.Back();
        Assert.Equal((GameUIState.normal, 1, true), (State, Clock.TimeScale, music.IsPlaying));
    }

    [Fact]
    public void TheHelpOverTheSettingsTakesTwoClicksOrOneBackKeyAndLeavesTimeStopped()
    {
        var game = QuietLevel();
        var (settings, help) = (Screens.optionui, Screens.interfaceui);
        game.Click(StagedBattle.Hud.setbtn);
        game.Click(settings.creditsbtn);
        // The first click on the close button only turns to the page that mentions Space, with the
        // state still inter. The second click closes the help.
        game.Click(help.closebtn);
        Assert.Equal(GameUIState.inter, State);
        Assert.Contains("Space", game.VisibleTexts);
        game.Click(help.closebtn);
        Assert.Equal((GameUIState.option, 0), (State, Clock.TimeScale));

        game.Click(settings.creditsbtn);
        Assert.Contains("Shift", game.VisibleTexts);
        // One Back closes the help from its first page, the one with Shift. The settings were
        // opened from the HUD, so only closing them too restarts the clock.
        game.Back();
        Assert.Equal((GameUIState.option, 0), (State, Clock.TimeScale));
        game.Back();
        Assert.Equal((GameUIState.normal, 1), (State, Clock.TimeScale));
    }

    [Fact]
    public void TheControlTypeChangesTheHudAtOnce()
    {
        var game = QuietLevel();
        var stick = game.Find<Joystick>().outsideCircle;
        game.Click(StagedBattle.Hud.setbtn);
        // The settings stay open through both checks, so the stick must change on the click itself
        // and not when the screen closes.
        game.Click(Screens.optionui.gravityctlbtn);
        Assert.Equal(0, stick.VisibleAlpha);
        game.Click(Screens.optionui.buttonctlbtn);
        Assert.True(stick.VisibleAlpha > 0);
    }

    [Fact]
    public void NothingPausesABattleThatIsOver()
    {
        var game = StagedBattle.Challenge(TaskID.freeforall).Game;
        StagedBattle.Tasks.gameover(true);
        game.Back();
        // With the battle over but the result still to come, neither Back nor clicks at the two
        // buttons' positions may change the state or stop time.
        game.ClickAt(StagedBattle.Hud.pausebtn.Centre);
        game.ClickAt(StagedBattle.Hud.setbtn.Centre);
        Assert.Equal((GameUIState.normal, 1), (State, Clock.TimeScale));

        game.Wait(5);
        game.Back();
        Assert.Equal((GameUIState.result, 1), (State, Clock.TimeScale));
    }

    [Fact]
    public void AMatchThatEndsInTheStepOfItsPauseCannotBeQuitForASecondPay()
    {
        var game = StagedBattle.Challenge(TaskID.freeforall).SkipOpening().Game;
        Input.PostKey(Key.Escape, isDown: true);
        game.Step();
        // The clock is emptied between the press and the release of Escape, so the next step meets
        // the release and the expired match together.
        StagedBattle.Tasks.CurTask!.TimeCal = 0;
        Input.PostKey(Key.Escape, isDown: false);
        game.Step(2);

        Assert.True(GlobalInf.gameover);
        // An unreachable quit button means the ended match can only go on to its result.
        Assert.False(Screens.pause_ffa.Buttons.quitbtn.IsReachable);
        game.WaitUntil(() => State == GameUIState.result);
    }

    [Fact]
    public void LeavingFromThePausePaysNothingAndLeavesNoTaskBehind()
    {
        var ahead = new Vector3(0, 0, 900);
        var game = StagedBattle.Level(() => [StagedBattle.Fight([StagedBattle.Units(StagedBattle.Aircraft, 0, ahead)])]).Game;
        var coins = SaveKeys.Coins.Value;
        Assert.NotNull(FightingTask.instance);
        game.Back();
        game.Click(Screens.pauseuilevel.Buttons.quitbtn);
        // The pause had set TimeScale to 0, and quitting has to put it back to 1 for the scenes
        // that follow.
        Assert.Equal((SceneNames.Loader, 1), (Scenes.CurrentName, Clock.TimeScale));
        // The instance is static and would outlive the battle if leaving did not clear it.
        Assert.Null(FightingTask.instance);

        Assert.Equal(MenuUIState.mainui, new MenuDriver(game).AwaitMenu().State);
        Assert.Equal(coins, SaveKeys.Coins.Value);
    }

    /// <summary>
    /// Five is the exact price and four is one short.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void AReviveCostsFiveDiamonds(int owned, bool revives)
    {
        var game = QuietLevel();
        SaveKeys.Diamonds.Value = owned;
        StagedBattle.KillPlayer();
        // The two waits bracket the delay: no offer 2.9 seconds after the death, but one by 3.1
        // seconds.
        game.Wait(2.9f);
        Assert.Equal(GameUIState.normal, State);
        game.Wait(0.2f);
        Assert.Contains($"你拥有 {owned}", game.VisibleTexts);

        game.Click(Screens.reliveui.yesbtn);
        // With 5 diamonds the battle runs again and 0 are left; with 4 the prompt stays, time
        // stays stopped and all 4 are kept.
        Assert.Equal(
            revives ? (GameUIState.normal, 1, 0) : (GameUIState.relive, 0, owned),
            (State, Clock.TimeScale, SaveKeys.Diamonds.Value));
        Assert.Equal((!revives, !revives), (StagedBattle.Player.isdied, Screens.reliveui.hintwi.IsRunning));
    }

    [Fact]
    public void TheBackKeyRefusesTheReviveOnce()
    {
        var game = QuietLevel();
        StagedBattle.KillPlayer();
        game.WaitUntil(() => State == GameUIState.relive);
        game.Back();
        // Coins are read after the first Back has refused the offer, so the comparison shows that
        // a second Back neither pays again nor leaves the result.
        var coins = SaveKeys.Coins.Value;
        game.Back();
        Assert.IsType<ResultUI_level_lose>(Shown<ResultScreen>());
        Assert.Equal((GameUIState.result, 1, coins), (State, Clock.TimeScale, SaveKeys.Coins.Value));
    }

    [Fact]
    public void NoReviveIsOfferedOnceTheLevelIsWon()
    {
        var game = QuietLevel();
        StagedBattle.KillPlayer();
        // The win comes one second after the death, inside the delay of about three seconds, so
        // the pending offer must not appear.
        game.Wait(1);
        game.EndLevel(won: true);
        Assert.False(Screens.reliveui.IsRunning);
    }
}
