/*
 * Checks the calls the game makes to its host: the login bonus, reward videos, toasts and
 * quitting. A video is a card that counts down in the session's time and holds the game meanwhile,
 * so the tests step the session and compare what was paid, clicked or moved before, during and
 * after the card. `PlayVideo` counts rewards and `Beneath` counts clicks on a control under the
 * card. Input is posted first and takes effect in a later step, so the order of posts and steps is
 * what several tests are about.
 */
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>What the desktop answers when the game calls its host.</summary>
public sealed class DesktopHostTests
{
    private readonly Session session = new Session().Open(_ => { });
    private int rewards, clicks;

    [Fact]
    public void TheLoginBonusGivesOneClaimForEachDateAndSevenToAWeek()
    {
        Assert.Equal(-1, Platform.GetBonusAlreadyGot());
        // Nine claims go past a week: the count to claim runs from 0 to 6 and then 0, 1, while the
        // number already got goes on to 7 and 8.
        for (var claim = 0; claim < 9; claim++)
        {
            Assert.Equal(claim % 7, Platform.GetBonusCount());
            Platform.SetBonusCount();
            // A second claim on the same date must change nothing, and the restart shows that the
            // first was saved.
            Platform.SetBonusCount();
            session.Restart();
            Assert.Equal((-1, claim), (Platform.GetBonusCount(), Platform.GetBonusAlreadyGot()));
            // A day that is missed loses nothing.
            session.Options.DeviceClock.Advance(TimeSpan.FromDays(claim == 3 ? 5 : 1));
        }
    }

    [Fact]
    public void AVideoPaysOnceAfterFifteenSecondsEvenInAPause()
    {
        // With the game's time stopped, the card has to count by another clock.
        Clock.TimeScale = 0;
        PlayVideo();
        session.Wait(14.9f);
        // The last second is still showing at 14.9. The next wait passes 15, and the long one
        // after it would reveal a second payment.
        Assert.Contains("1", session.VisibleTexts);
        Assert.Equal(0, rewards);
        session.Wait(0.2f);
        Assert.Equal(1, rewards);
        session.Wait(40);
        Assert.Equal(1, rewards);
        Assert.Empty(session.VisibleTexts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoClosedEarlyPaysNothingAndClosesNothingElse(bool byBackKey)
    {
        PlayVideo();
        session.Wait(14);
        if (byBackKey)
            session.Back();
        else
            session.Click(session.Find<VideoCard>().closebtn);
        // The key that closed the card must not reach the game as well, where it would also work
        // as back.
        Assert.False(Input.BackReleased);
        Assert.Empty(session.VisibleTexts);
        // 14 + 20 seconds is well past the full length, so a countdown that outlived its card
        // would pay here.
        session.Wait(20);
        Assert.Equal(0, rewards);
    }

    /// <summary>
    /// When the resting finger or key lets go, measured against the release that closes the card.
    /// </summary>
    public enum Lift { BeforeTheCloseInItsStep, AfterTheCloseInItsStep, AStepAfterTheClose }

    // A finger or a key rests on a control beneath the card, and lets go around the close. It clicks nothing there, the
    // game beneath never sees the back key let go, and the next press clicks. The card's own close takes the back key too.
    [Theory]
    [InlineData(null, Lift.BeforeTheCloseInItsStep)]
    [InlineData(null, Lift.AfterTheCloseInItsStep)]
    [InlineData(null, Lift.AStepAfterTheClose)]
    [InlineData(Key.J, Lift.BeforeTheCloseInItsStep)]
    [InlineData(Key.J, Lift.AfterTheCloseInItsStep)]
    [InlineData(Key.J, Lift.AStepAfterTheClose)]
    [InlineData(Key.Escape, Lift.BeforeTheCloseInItsStep)]
    [InlineData(Key.Escape, Lift.AfterTheCloseInItsStep)]
    [InlineData(Key.Escape, Lift.AStepAfterTheClose)]
    public void WhatRestedOnAControlUnderTheCardClicksNothingThere(Key? key, Lift lift)
    {
        var beneath = Beneath();
        var at = Display.ToScreen(beneath.Centre);
        var backs = 0;
        // Counts only the steps in which the game runs, since the back key may be seen while the
        // card holds it.
        session.Stepped += () => backs += !Runtime.IsHeld && Input.BackReleased ? 1 : 0;
        // Works the key if the case names one, otherwise finger 1. The card is closed with the
        // mouse's finger, so the two touches stay apart.
        void Rest(bool isDown)
        {
            if (key is { } held)
                Input.PostKey(held, isDown);
            else if (isDown)
                Input.PostTouchDown(1, at);
            else
                Input.PostTouchUp(1, at);
        }

        Rest(isDown: true);
        session.Step();
        Assert.True(beneath.IsHeld);

        PlayVideo();
        var close = Display.ToScreen(session.Find<VideoCard>().closebtn.Centre);
        Input.PostTouchDown(Input.MouseFinger, close);
        // The press on the close gets a step of its own. Its release is posted later, with the
        // other release before or after it in the same step, or one step behind.
        session.Step();
        if (lift == Lift.BeforeTheCloseInItsStep)
            Rest(isDown: false);
        Input.PostTouchUp(Input.MouseFinger, close);
        if (lift == Lift.AfterTheCloseInItsStep)
            Rest(isDown: false);
        session.Step();
        Assert.False(Runtime.IsHeld);
        if (lift == Lift.AStepAfterTheClose)
            Rest(isDown: false);
        // A few more steps give a late click or back time to show.
        session.Step(3);
        Assert.Equal((0, 0), (clicks, backs));

        if (key is { } again)
            session.Press(again);
        else
            session.Click(beneath);
        // The control must still work after the swallowed release. Escape both clicks it and is
        // seen by the game as back.
        Assert.Equal((1, key == Key.Escape ? 1 : 0), (clicks, backs));
    }

    [Fact]
    public void AFingerThatLandsAfterTheCloseInItsStepLandsInTheNextStep()
    {
        var beneath = Beneath();
        PlayVideo();
        var close = Display.ToScreen(session.Find<VideoCard>().closebtn.Centre);
        Input.PostTouchDown(Input.MouseFinger, close);
        session.Step();
        Input.PostTouchUp(Input.MouseFinger, close);
        Input.PostTouchDown(1, Display.ToScreen(beneath.Centre));
        session.Step();
        // The close ends this step's input: the card is gone, but the touch posted behind it has
        // not arrived yet. It must be kept for the next step, not lost.
        Assert.Equal((false, false), (Runtime.IsHeld, beneath.IsHeld));

        session.Step();
        Assert.True(beneath.IsHeld);
    }

    [Fact]
    public void ToastsAreDrawnAdvertsAreNotAndQuitEndsTheGame()
    {
        Platform.ToastLong("hello");
        Platform.ShowFeatureView();
        AndroidTool.single.Native();
        session.Wait(3);
        // Only the toast shows: the two advert calls leave no text. It is still there after 3
        // seconds and gone after 4.
        Assert.Equal(["hello"], session.VisibleTexts);
        session.Wait(1);
        Assert.Empty(session.VisibleTexts);

        AndroidTool.single.QuitGame();
        Assert.True(Runtime.IsQuitRequested);
    }

    [Fact]
    public void InTheMenuItOpensThePrivacyPopupAndFinishesTheTopBarsVideo()
    {
        SaveKeys.MenuGuide.Value = 0;
        session.Open(SceneNames.Menu);
        session.WaitUntil(() => session.Find<MainUI>().privacybtn.IsReachable);
        session.Wait(2);

        session.Click(session.Find<MainUI>().privacybtn);
        Assert.Equal(MenuUIState.showprivacy, MenuBackController.instance.curstate);
        // The popup has to go before the top bar's button can be clicked.
        session.Back();

        session.Click(session.Find<UplineUI>().ADsBtn);
        session.Wait(VideoCard.Seconds);
        Assert.Equal((MenuUIState.ADReward, 1), (MenuBackController.instance.curstate, MenuPlayerprefs.DiamondAdTimes));
    }

    // What the game opens for a reward comes in the first full step after the card, so its first picture is whole.
    [Fact]
    public void WhatAVideoOpensIsStartedAndUpdatedBeforeItsFirstPicture()
    {
        var calls = new List<string>();
        var screen = Scenes.Root.Canvas().Screen("reward");
        screen.Add(new Probe("reward", calls));
        AndroidTool.single.CallAdEvent(AndroidTool.AndroidToolEnum.VideoClick, () => screen.Show());
        session.WaitUntil(() => screen.IsActive);

        Assert.False(Runtime.IsHeld);
        // Exactly one round of calls, in this order. A missing start or update, or a second round,
        // would mean the screen was first seen at the wrong moment.
        Assert.Equal(["reward wake", "reward start", "reward physics", "reward update", "reward after"], calls);
    }

    [Fact]
    public void ABattleUnderTheVideoCardStandsStillAndSilentUntilTheCardCloses()
    {
        using (var server = new LoopbackServer(200, LoopbackServer.Place("山东省", "烟台市")))
            server.BeAsked(session);
        Assert.True(MenuDriver.Open(session, () => Saves.Reach(1)).StartLevel(1));
        session.AwaitControls();
        var (mixer, task) = (new Mixer(), Assert.IsType<FlyToTask>(TasksController.instance.CurTask));
        var limit = task.timeoflimit;
        // Waits until the task's time is running down, since a battle not yet under way would pass
        // for one held still.
        session.WaitUntil(() => task.timeoflimit < limit);
        Standing Battle() => new(Clock.Time, TasksController.instance.alltime, task.timeoflimit,
            Scenes.Root.All<Visual>().Where(shown => shown.IsRunning).Aggregate(Vector3.Zero, (sum, at) => sum + at.Node.Position));
        var running = Battle();
        session.Step();
        // A single step must move every clock and the scene, and sound must be heard, or the
        // stillness under the card would prove nothing.
        Assert.True(Battle().HasGoneOnFrom(running));
        Assert.True(Loudness(mixer) > 0.01f);

        // The chest that comes before a battle asks for a video once it is filled.
        bool IsCardUp() => Scenes.Persistent.All<VideoCard>().Any(card => card.Node.IsActive);
        for (var tap = 0; tap < 10 && !IsCardUp(); tap++)
            session.ClickAt(Vector2.Zero);
        Assert.True(IsCardUp());
        var held = Battle();
        session.Wait(VideoCard.Seconds - 1);
        // Records compare by value, so both clocks, the time left and the summed places must be
        // exactly as they were.
        Assert.Equal((held, 0f), (Battle(), Loudness(mixer)));
        Assert.Contains("1", session.VisibleTexts);

        // One second was left, so this runs half a second past the end and gives the battle time
        // to move on.
        session.Wait(1.5f);
        Assert.False(IsCardUp());
        Assert.True(Battle().HasGoneOnFrom(held));
        Assert.True(Loudness(mixer) > 0.01f);
    }

    /// <summary>
    /// Clips are prepared first, so that one not yet synthesised is not taken for silence. Of the
    /// tenth of a second mixed, only the second half counts, which leaves out the fade of sources
    /// that have just been silenced.
    /// </summary>
    private static float Loudness(Mixer mixer)
    {
        mixer.Follow();
        foreach (var source in SoundSource.Running)
            source.Clip.Prepare();
        var frames = new Vector2[SoundClip.SampleRate / 10];
        mixer.Mix(frames);
        return frames[(frames.Length / 2)..].Max(frame => MathF.Abs(frame.X));
    }

    /// <summary>A control beneath the card, which the gun key and the back key also work.</summary>
    private Button Beneath()
    {
        var button = Scenes.Root.Canvas().Group("beneath", 0, 0, 40, 40).Node.Add(new Button { Keys = [Key.J, Key.Escape] });
        button.Clicked += _ => clicks++;
        return button;
    }

    private void PlayVideo() => AndroidTool.single.CallAdEvent(AndroidTool.AndroidToolEnum.VideoClick, () => rewards++);

    /// <summary>The clocks of a battle, and where all that is drawn stands, summed.</summary>
    private readonly record struct Standing(float Time, float BattleTime, float TimeLeft, Vector3 Places)
    {
        /// <summary>
        /// The time left counts down while the other two clocks count up.
        /// </summary>
        public bool HasGoneOnFrom(Standing before) =>
            Time > before.Time && BattleTime > before.BattleTime && TimeLeft < before.TimeLeft && Places != before.Places;
    }
}
