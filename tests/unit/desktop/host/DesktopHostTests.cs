namespace Talvoran.Tests;

/// <summary>What the desktop answers when the game calls its host.</summary>
public sealed class DesktopHostTests
{
    private readonly Session session = new Session().Open(_ => { });
    private int rewards;

    [Fact]
    public void TheLoginBonusGivesOneClaimForEachDateAndSevenToAWeek()
    {
        Assert.Equal(-1, Platform.GetBonusAlreadyGot());
        for (var claim = 0; claim < 9; claim++)
        {
            Assert.Equal(claim % 7, Platform.GetBonusCount());
            Platform.SetBonusCount();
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
        Clock.TimeScale = 0;
        PlayVideo();
        session.Wait(14.9f);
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
        Assert.False(Input.BackReleased);
        Assert.Empty(session.VisibleTexts);
        session.Wait(20);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void ToastsAreDrawnAdvertsAreNotAndQuitEndsTheGame()
    {
        Platform.ToastLong("hello");
        Platform.ShowFeatureView();
        AndroidTool.single.Native();
        session.Wait(3);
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
        session.Back();

        session.Click(session.Find<UplineUI>().ADsBtn);
        session.Wait(VideoCard.Seconds);
        Assert.Equal((MenuUIState.ADReward, 1), (MenuBackController.instance.curstate, MenuPlayerprefs.DiamondAdTimes));
    }

    private void PlayVideo() => AndroidTool.single.CallAdEvent(AndroidTool.AndroidToolEnum.VideoClick, () => rewards++);
}
