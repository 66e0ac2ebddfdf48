/*
 * Checks how pausing, settings, help, leaving the window and quitting change the screen state, the
 * clock and the music. The tests drive a staged battle with clicks, keys and window events, then
 * compare State with Clock.TimeScale, which is 0 while a battle is paused and 1 while it runs.
 * Screens lie over one another, so closing one must bring back the state beneath it. Input and
 * window changes are posted first and take effect in a later step, which is why many checks follow
 * a Step or Wait.
 */
using static Talvoran.Tests.ScreenScripts;

namespace Talvoran.Tests;

/// <summary>The pause screens, and what can be opened from them.</summary>
public sealed class PauseTests
{
    /// <summary>
    /// A null mode stands for an ordinary level. The text is looked for only after the settings
    /// have closed, so it proves that the pause screen itself is visible again and not merely that
    /// the state value was restored.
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
        game.Back();
        Assert.Equal((paused, 0, false), (State, Clock.TimeScale, music.IsPlaying));

        game.Click(Session.Shown<PauseScreen>().Buttons.settingbtn);
        // The settings take the place of the pause screen, so its continue button must be gone
        // while they are open.
        Assert.DoesNotContain("CONTINUE", game.VisibleTexts);
        game.Click(Screens.optionui.closebtn);
        Assert.Equal((paused, 0, false), (State, Clock.TimeScale, music.IsPlaying));
        Assert.Contains(text, game.VisibleTexts);

        game.Click(Session.Shown<PauseScreen>().Buttons.continuebtn);
        Assert.Equal((GameUIState.normal, 1, true), (State, Clock.TimeScale, music.IsPlaying));
        // The back key both opens and closes the pause, so two presses must end where the continue
        // button led.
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
        // The first click on the close button only moves the help on, so the state is still inter.
        // The second click closes it.
        Assert.Equal(GameUIState.inter, State);
        Assert.Contains("Space", game.VisibleTexts);
        game.Click(help.closebtn);
        // The settings are still open underneath, so closing the help must not start the clock.
        Assert.Equal((GameUIState.option, 0), (State, Clock.TimeScale));

        game.Click(settings.creditsbtn);
        Assert.Contains("Shift", game.VisibleTexts);
        // One back key closes the help outright, where the button took two clicks.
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
        // The HUD is checked with the settings still open, so the change cannot wait for them to
        // close.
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
        // ClickAt aims at a point on the screen, so the test tries the places where the two
        // buttons stand even though the battle is over.
        game.ClickAt(StagedBattle.Hud.pausebtn.Centre);
        game.ClickAt(StagedBattle.Hud.setbtn.Centre);
        Assert.Equal((GameUIState.normal, 1), (State, Clock.TimeScale));

        // By now the result has come up, and the back key must not pause that either: time keeps
        // running at 1.
        game.Wait(5);
        game.Back();
        Assert.Equal((GameUIState.result, 1), (State, Clock.TimeScale));
    }

    [Fact]
    public void AMatchThatEndsInTheStepOfItsPauseCannotBeQuitForASecondPay()
    {
        var game = StagedBattle.Challenge(TaskID.freeforall).SkipOpening().Game;
        // The back key acts when it is let go. Pressing it in one step, then clearing the clock
        // and releasing it before the next, makes the pause and the end of the match fall in the
        // same step.
        Input.PostKey(Key.Escape, isDown: true);
        game.Step();
        StagedBattle.Tasks.CurTask!.TimeCal = 0;
        Input.PostKey(Key.Escape, isDown: false);
        game.Step(2);

        Assert.True(GlobalInf.gameover);
        // If the quit button could be reached here, a match that has already ended could be left
        // through the pause and paid again. The result must still arrive by itself.
        Assert.False(Screens.pause_ffa.Buttons.quitbtn.IsReachable);
        game.WaitUntil(() => State == GameUIState.result);
    }

    [Fact]
    public void LeavingFromThePausePaysNothingAndLeavesNoTaskBehind()
    {
        var ahead = new Vector3(0, 0, 900);
        // The level needs a fight so that FightingTask.instance is set, otherwise the later null
        // check would prove nothing.
        var game = StagedBattle.Level(() => [StagedBattle.Fight([StagedBattle.Units(StagedBattle.Aircraft, 0, ahead)])]).Game;
        var coins = SaveKeys.Coins.Value;
        Assert.NotNull(FightingTask.instance);
        game.Back();
        game.Click(Screens.pauseuilevel.Buttons.quitbtn);
        // The pause had set the time scale to 0, and leaving has to put it back to 1 for the
        // scenes that follow.
        Assert.Equal((SceneNames.Loader, 1), (Scenes.CurrentName, Clock.TimeScale));
        Assert.Null(FightingTask.instance);

        Assert.Equal(MenuUIState.mainui, new MenuDriver(game).AwaitMenu().State);
        // The coins are compared only once the menu is reached, so a payment made during the
        // change of scene would show as well.
        Assert.Equal(coins, SaveKeys.Coins.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicSwitchedOnInTheBattleIsHeardButNotUnderThePauseScreen(bool fromPause)
    {
        var game = QuietLevel();
        var (audio, settings) = (AudioController.instance, Screens.optionui);
        // The music is first switched off, so that the second visit to the settings switches it
        // on.
        game.Click(StagedBattle.Hud.setbtn);
        game.Click(settings.musicbtn);
        game.Back();
        Assert.False(audio.gamebg!.IsPlaying);

        game.Click(fromPause ? StagedBattle.Hud.pausebtn : StagedBattle.Hud.setbtn);
        if (fromPause)
            game.Click(Screens.pauseuilevel.Buttons.settingbtn);
        game.Click(settings.musicbtn);
        game.Back();
        // Back leads either to the running battle, where the music must play at once, or to the
        // pause screen, where it must wait for one more back key.
        Assert.Equal(!fromPause, audio.gamebg.IsPlaying);
        if (fromPause)
            game.Back();
        Assert.True(audio.gamebg.IsPlaying && audio.FighterEngine!.IsPlaying);
    }

    /// <summary>
    /// found is the state expected after the player's absence, and backFlies tells whether one back
    /// key then resumes the flight. A revive prompt or a result already stands in the way, so no
    /// pause is laid over it and the back key does not lead to flying.
    /// </summary>
    [Theory]
    [InlineData("flying", GameUIState.pauselevel, true)]
    [InlineData("in the settings", GameUIState.option, true)]
    [InlineData("under the revive prompt", GameUIState.relive, false)]
    [InlineData("on the result", GameUIState.result, false)]
    public void LeavingTheWindowPausesTheBattleWhereTheBackKeyWould(string moment, GameUIState found, bool backFlies)
    {
        var game = QuietLevel();
        switch (moment)
        {
            case "in the settings":
                game.Click(StagedBattle.Hud.setbtn);
                break;
            case "under the revive prompt":
                StagedBattle.KillPlayer();
                game.WaitUntil(() => State == GameUIState.relive);
                break;
            case "on the result":
                game.EndLevel(won: true);
                break;
        }

        // The window goes through the same door, and the battle stands as it was left.
        Runtime.SetFocus(false);
        // The loss of focus takes effect in this step. The position is read only afterwards, so
        // the second that follows must not move the plane at all.
        game.Step();
        var plane = StagedBattle.Player.Node.Position;
        game.Wait(1);
        Runtime.SetFocus(true);
        game.Step();
        Assert.Equal((found, plane), (State, StagedBattle.Player.Node.Position));

        // Where the back key closes the screen that stood in the way, the player flies on from there.
        game.Back();
        game.Wait(0.5f);
        Assert.Equal(backFlies, (State, Clock.TimeScale) == (GameUIState.normal, 1));
    }

    // The tutorial has no pause, so it stands still instead, under nothing, for as long as the player is away.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheWindowStopsTheTutorialUntilThePlayerIsBack(bool byHiding)
    {
        // In the lesson that flies to a point, where the tutorial's own time runs.
        var game = BattlePlan.Tutorial.Start(new());
        var guide = StagedBattle.Tasks.guidetask;
        // The keys play through the early lessons: Z is held until step 2, then W is pressed for
        // half a second, and the test waits for the target point to show.
        Input.PostKey(Key.Z, isDown: true);
        game.WaitUntil(() => guide.curstep == 2);
        Input.PostKey(Key.Z, isDown: false);
        game.Press(Key.W, seconds: 0.5f);
        game.WaitUntil(() => guide.desobj.IsShown);
        // Hiding the window and losing its focus are separate signals, and each run uses just one
        // of them for both leaving and returning.
        void Leave(bool isAway)
        {
            if (byHiding)
                Runtime.SetInSight(!isAway);
            else
                Runtime.SetFocus(!isAway);
        }

        Standing Now() => new(Clock.Time, StagedBattle.Player.Node.Position, string.Join('|', game.VisibleTexts));
        Leave(isAway: true);
        // The snapshot is taken without a step after leaving, so the clock, the plane and the
        // texts must stop at that very moment. The state stays normal because no pause screen
        // opens.
        var left = Now();
        game.Wait(5);
        Assert.Equal((left, GameUIState.normal), (Now(), State));

        Leave(isAway: false);
        game.Step();
        // Both the time and the plane must move again, since a running clock alone would not show
        // that the flight goes on.
        Assert.True(Now().Time > left.Time && Now().Plane != left.Plane);
    }

    [Fact]
    public void APlayerWhoLeavesFindsTheBattlePausedHoweverHeLeft()
    {
        // A window hidden while the battle is loading: the pause opens as soon as the battle could be paused.
        var game = BattlePlan.Level(1).Open(new());
        game.Step();
        Assert.Equal(GameUIState.loading, State);
        Runtime.SetInSight(false);
        game.WaitUntil(() => State != GameUIState.loading);
        game.Step();
        // Coming back to the window does not resume the battle. The pause that opened while it was
        // hidden stays until the player closes it.
        Runtime.SetInSight(true);
        game.Step();
        Assert.Equal((GameUIState.pauselevel, 0), (State, Clock.TimeScale));

        // The back key that continues, let go in the same step as the leave: the battle waits again.
        Input.PostKey(Key.Escape, isDown: true);
        game.Step();
        Input.PostKey(Key.Escape, isDown: false);
        // The released key asks to continue and the lost focus asks to pause. When both arrive in
        // one step, the pause has to win.
        Runtime.SetFocus(false);
        game.Step();
        Assert.Equal((GameUIState.pauselevel, 0), (State, Clock.TimeScale));

        // Back in the window, the pause lets the battle go on, and a window that keeps its focus plays on.
        Runtime.SetFocus(true);
        game.Step();
        game.Click(Screens.pauseuilevel.Buttons.continuebtn);
        game.Wait(1);
        Assert.Equal((GameUIState.normal, 1), (State, Clock.TimeScale));
    }

    /// <summary>
    /// A record struct compares by value, so one equality check covers the time, the position and
    /// the joined texts.
    /// </summary>
    private readonly record struct Standing(float Time, Vector3 Plane, string Texts);

    [Fact]
    public void TheHostsFeatureViewIsShownUnderAPauseButNotUnderTheHelp()
    {
        var game = QuietLevel();
        var host = RecordingHost.Bind();
        game.Back();
        game.Click(Screens.pauseuilevel.Buttons.settingbtn);
        game.Click(Screens.optionui.creditsbtn);
        // Three screens are open by now, the help, the settings and the pause, and the back key
        // takes them off one at a time.
        while (State != GameUIState.normal)
            game.Back();
        // The pause shows the view, the help hides it, closing the help shows it again and
        // resuming hides it. Moving between the pause and the settings makes no call, so there are
        // four in all.
        Assert.Equal([true, false, true, false], host.Calls.Where(call => call.Contains("FeatureView")).Select(IsShow));

        static bool IsShow(string call) => call.Contains("Show");
    }
}
