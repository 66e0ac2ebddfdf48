using static Talvoran.Tests.ScreenScripts;

namespace Talvoran.Tests;

/// <summary>The pause screens, and what can be opened from them.</summary>
public sealed class PauseTests
{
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
        game.Back();
        Assert.Equal((paused, 0, false), (State, Clock.TimeScale, music.IsPlaying));

        game.Click(Session.Shown<PauseScreen>().Buttons.settingbtn);
        Assert.DoesNotContain("CONTINUE", game.VisibleTexts);
        game.Click(Screens.optionui.closebtn);
        Assert.Equal((paused, 0, false), (State, Clock.TimeScale, music.IsPlaying));
        Assert.Contains(text, game.VisibleTexts);

        game.Click(Session.Shown<PauseScreen>().Buttons.continuebtn);
        Assert.Equal((GameUIState.normal, 1, true), (State, Clock.TimeScale, music.IsPlaying));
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
        game.Click(help.closebtn);
        Assert.Equal(GameUIState.inter, State);
        Assert.Contains("Space", game.VisibleTexts);
        game.Click(help.closebtn);
        Assert.Equal((GameUIState.option, 0), (State, Clock.TimeScale));

        game.Click(settings.creditsbtn);
        Assert.Contains("Shift", game.VisibleTexts);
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
        StagedBattle.Tasks.CurTask!.TimeCal = 0;
        Input.PostKey(Key.Escape, isDown: false);
        game.Step(2);

        Assert.True(GlobalInf.gameover);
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
        Assert.Equal((SceneNames.Loader, 1), (Scenes.CurrentName, Clock.TimeScale));
        Assert.Null(FightingTask.instance);

        Assert.Equal(MenuUIState.mainui, new MenuDriver(game).AwaitMenu().State);
        Assert.Equal(coins, SaveKeys.Coins.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicSwitchedOnInTheBattleIsHeardButNotUnderThePauseScreen(bool fromPause)
    {
        var game = QuietLevel();
        var (audio, settings) = (AudioController.instance, Screens.optionui);
        game.Click(StagedBattle.Hud.setbtn);
        game.Click(settings.musicbtn);
        game.Back();
        Assert.False(audio.gamebg!.IsPlaying);

        game.Click(fromPause ? StagedBattle.Hud.pausebtn : StagedBattle.Hud.setbtn);
        if (fromPause)
            game.Click(Screens.pauseuilevel.Buttons.settingbtn);
        game.Click(settings.musicbtn);
        game.Back();
        Assert.Equal(!fromPause, audio.gamebg.IsPlaying);
        if (fromPause)
            game.Back();
        Assert.True(audio.gamebg.IsPlaying && audio.FighterEngine!.IsPlaying);
    }

    [Fact]
    public void TheHostsFeatureViewIsShownUnderAPauseButNotUnderTheHelp()
    {
        var game = QuietLevel();
        var host = RecordingHost.Bind();
        game.Back();
        game.Click(Screens.pauseuilevel.Buttons.settingbtn);
        game.Click(Screens.optionui.creditsbtn);
        while (State != GameUIState.normal)
            game.Back();
        Assert.Equal([true, false, true, false], host.Calls.Where(call => call.Contains("FeatureView")).Select(IsShow));

        static bool IsShow(string call) => call.Contains("Show");
    }
}
