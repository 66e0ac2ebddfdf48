/*
 * Exercises AndroidTool, Platform and the CheckTouch chest against a RecordingHost, which keeps
 * calls as text, and the location lookup against a LoopbackServer. The session field opens an
 * empty scene without a host, so the tests that look at calls bind a recorder themselves. BeAsked
 * sets the service address before it first touches AndroidTool.single, then steps until the
 * verdict is logged. ShieldAddress is true up to then, and the adverts it covers are held back
 * unless a good answer clears it.
 */
using static Talvoran.Game.AndroidTool.AndroidToolEnum;

namespace Talvoran.Tests;

/// <summary>What the two bridges ask of a host, and the lookup that holds adverts back.</summary>
public sealed class AdvertBridgeTests
{
    private readonly Session session = new Session(new() { HasHost = false }).Open(_ => { });

    /// <summary>
    /// The first row alone clears the shield. The 500 row names the same place, so the status
    /// counts as well as the body; silence, a body that is not JSON and a foreign code also leave
    /// the shield up.
    /// </summary>
    public static TheoryData<int, string, bool> Answers => new()
    {
        { 200, LoopbackServer.Place("山东省", "烟台市"), false },
        { 200, LoopbackServer.Place("四川省", "成都市"), true },
        { 200, LoopbackServer.Place("广东省", "佛山市"), true },
        { 500, LoopbackServer.Place("山东省", "烟台市"), true },
        { 0, "", true },
        { 200, "<html>", true },
        { 200, """{"code":"404"}""", true },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void OnlyAGoodAnswerFromAnUnlistedPlaceLetsAdvertsThrough(int status, string body, bool isShielded)
    {
        var host = RecordingHost.Bind();
        using var server = new LoopbackServer(status, body);
        server.BeAsked(session);
        Assert.Equal(("GET /getIp HTTP/1.1", isShielded), (server.Request, AndroidTool.single.ShieldAddress));

        AndroidTool.single.ChaPing(1);
        // The two waits, 0.9 and then 0.2 seconds, enclose the one-second delay asked for.
        session.Wait(0.9f);
        Assert.Empty(host.Calls);
        session.Wait(0.2f);
        // The shield holds back only the banner; ChaPing is passed on either way.
        Assert.Equal(isShielded ? ["ChaPing()"] : ["ChaPing()", "ShowBanner()"], host.Calls);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(303)]
    [InlineData(307)]
    [InlineData(308)]
    public void ARedirectIsAFailedLookupAndIsNeverFollowed(int status)
    {
        var host = RecordingHost.Bind();
        // This server would clear the shield if it were asked, so following the redirect could not
        // go unnoticed.
        using var elsewhere = new LoopbackServer(200, LoopbackServer.Place("山东省", "烟台市"));
        using var server = new LoopbackServer(status, "", new(elsewhere.Address, "/getIp"));
        server.BeAsked(session);
        Assert.Equal(("GET /getIp HTTP/1.1", null), (server.Request, elsewhere.Request));
        Assert.True(AndroidTool.single.ShieldAddress);
        Assert.Contains(session.Logged, entry => entry.Line.StartsWith("下载失败"));

        AndroidTool.single.ChaPing(0);
        session.Step(2);
        Assert.Equal(["ChaPing()"], host.Calls);
    }

    /// <summary>
    /// The host gets a slot's number and answers with it as text. Setting a callback again replaces
    /// the earlier one but still asks the host for another video.
    /// </summary>
    [Fact]
    public void ACompletionRunsItsSlotsLatestCallbackAndAnyOtherIsOnlyLogged()
    {
        var host = RecordingHost.Bind();
        var paid = "";
        AndroidTool.single.CallAdEvent(whosyourdaddy, () => paid += "replaced");
        AndroidTool.single.CallAdEvent(whosyourdaddy, () => paid += "diamonds");
        AndroidTool.single.CallAdEvent(VideoClick, () => paid += "coins");
        Assert.Equal(["GameVideo1(2)", "GameVideo1(2)", "GameVideo1(1)"], host.Calls);

        // Only "2" names a slot with a waiting callback by number. The slot's name, an empty text
        // and an unknown number must run nothing, so the coins are not paid.
        foreach (var message in new[] { "0", "7", "VideoClick", "", "2" })
            AndroidTool.single.AdSuccessCallBack(message);

        Assert.Equal("diamonds", paid);
        Assert.Contains((LogLevel.Warning, "此委托没有数据None"), session.Logged);
    }

    [Fact]
    public void TheChestAsksForEachAdvertOnceAndClosesAfterTheSecondMark()
    {
        var host = RecordingHost.Bind();
        using var server = new LoopbackServer(200, LoopbackServer.Place("山东省", "烟台市"));
        // The lookup is settled first, as the banner is asked for only once the shield is down.
        server.BeAsked(session);
        var closings = 0;
        CheckTouch.Show(() => closings++);
        // The chest must survive a change of scene while it is open.
        session.Open(_ => { });

        session.ClickAt(new(300, 0));
        Assert.Equal(0, CheckTouch.Instance!.slider.Value);
        Tap(3);
        session.Wait(2);
        // Three taps are not enough to close it, and the slider runs back to zero when the tapping
        // stops.
        Assert.Equal(0, CheckTouch.Instance.slider.Value);
        Tap(9);
        // Full enough to close, it still stays for a moment, and the callback runs once it has
        // gone.
        Assert.True(CheckTouch.Instance.Node.IsActive);
        session.Wait(3);

        Assert.Equal(["ChaPing()", "ShowBanner()", "GameVideo1(0)"], host.Calls);
        Assert.Equal((1, false), (closings, CheckTouch.Instance.Node.IsActive));
    }

    [Theory]
    [InlineData(Input.MouseFinger, true)]
    [InlineData(0, false)]
    public void AHeldFingerFillsTheChestEvenInAPauseButAHeldMouseDoesNot(int finger, bool staysOpen)
    {
        var host = RecordingHost.Bind();
        // With game time stopped, the chest can only fill on real frame time.
        Clock.TimeScale = 0;
        CheckTouch.Show();
        Input.PostTouchDown(finger, Display.ToScreen(Vector2.Zero));
        session.Wait(2);
        Assert.Equal(staysOpen, CheckTouch.Instance!.Node.IsActive);
        Assert.Empty(host.Calls);
    }

    /// <summary>
    /// -1 and false mean that there was nobody to ask, and a quit request has no effect.
    /// </summary>
    [Fact]
    public void WithoutAHostQueriesAnswerOffline()
    {
        Assert.Equal((-1, -1, -1), (Platform.GetServerTime(), Platform.GetBonusCount(), Platform.GetBonusAlreadyGot()));
        Assert.False(Platform.IsRewardAdsCanShow());
        AndroidTool.single.QuitGame();
        Assert.False(Runtime.IsQuitRequested);
    }

    [Fact]
    public void TheStartUpAdvertComesOnceOnTheThirtyFirstFrame()
    {
        var host = RecordingHost.Bind();
        _ = Platform.instance;
        session.Step(30);
        Assert.DoesNotContain("internalHideFakeLoading()", host.Calls);
        // Earlier calls are dropped so that the list below starts at the thirty-first frame.
        host.Calls.Clear();
        session.Step();
        // A newly made Platform must not bring the start-up advert round again.
        Platform.instance.Node.Destroy();
        _ = Platform.instance;
        session.Step(60);
        Assert.Equal(["internalGetTimeLeft()", "internalHideFakeLoading()", "internalShowFullScreenSmall()"], host.Calls);
    }

    [Fact]
    public void AScreenshotIsAnnouncedAndTakenAStepAfterItIsAskedFor()
    {
        Runtime.Start(new() { IsScripted = true, Device = new() { SaveScreen = name => "data/" + name } });
        var host = RecordingHost.Bind();
        // Run takes the routine to its first pause at once, so "start" is there before a step; the
        // toast and the saved path follow in the next one.
        Scenes.Root.Add(new Probe("", [])).Run(Platform.TakeScreenshot(() => host.Calls.Add("start"), host.Calls.Add));
        Assert.Equal(["start"], host.Calls);

        session.Step();
        Assert.Matches(@"^start showToastLong\(Wait.*\) data/\d+\.png$", string.Join(' ', host.Calls));
    }

    private void Tap(int times)
    {
        for (var i = 0; i < times; i++)
            session.ClickAt(Vector2.Zero);
    }
}
