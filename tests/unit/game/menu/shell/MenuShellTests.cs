/*
 * Exercises navigation between menu screens, mostly by comparing the state or the whole Stack
 * after clicks, Back presses and direct calls on the menu. Where a test needs a certain starting
 * point, it passes Open an action that prepares the save or the first screen. Inputs sent through
 * session can overlap with a running animation or toast, which is how the tests on closing, toasts
 * and the carousel provoke their cases. The remaining tests check the rank screen, the showcase
 * plane and the star rating.
 */
namespace Talvoran.Tests;

/// <summary>The menu's stack of screens, its toast and its main screen.</summary>
public sealed class MenuShellTests
{
    private readonly Session session = new();

    /// <summary>
    /// Screens are listed from the oldest to the current one, so a screen left behind by a wrong
    /// pop shows up in the comparison, which State alone would miss.
    /// </summary>
    private static MenuUIState[] Stack => [.. MenuBackController.instance.prestate, MenuBackController.instance.curstate];

    [Theory]
    [InlineData(BeginShow.main, new[] { MenuUIState.mainui, MenuUIState.exitui, MenuUIState.mainui })]
    [InlineData(BeginShow.level, new[] { MenuUIState.levelui, MenuUIState.battleui, MenuUIState.mainui })]
    [InlineData(BeginShow.challenge, new[] { MenuUIState.challengeui, MenuUIState.mainui })]
    [InlineData(BeginShow.level_energy, new[] { MenuUIState.chargeui, MenuUIState.battleui, MenuUIState.mainui })]
    [InlineData(BeginShow.garage, new[] { MenuUIState.garageui, MenuUIState.mainui })]
    public void TheMenuOpensWhereTheBattleAskedAndEscapeLeadsBackToAWorkingMainScreen(BeginShow first, MenuUIState[] way)
    {
        var driver = MenuDriver.Open(session, () => MenuUIController.beginshow = first);

        // Reading an element after the first presses Back, so the query has side effects and must
        // be read once, in order. For BeginShow.level it yields levelui, then battleui, then
        // mainui.
        Assert.Equal(way, way.Select((_, step) => step == 0 ? driver.State : driver.Back().State));
        Assert.NotNull(ShowController.instance?.curshowtime);
        driver.Click(driver.Menu.mainui.battlebtn, MenuUIState.battleui);
        Assert.True(driver.Menu.uplineui.backbtn.IsReachable);
    }

    [Fact]
    public void TheHangarButtonWalksBackFromTheBriefingAndDoesNothingInTheHangar()
    {
        var driver = MenuDriver.Open(session).OpenBriefing(0);
        for (var click = 0; click < 2; click++)
        {
            // The first click unwinds the briefing to the hangar, and the second must leave the
            // stack as it is.
            driver.Click(driver.Menu.uplineui.homebtn);
            Assert.Equal([MenuUIState.loading, MenuUIState.mainui, MenuUIState.garageui], Stack);
        }

        Assert.DoesNotContain("关卡1-1", session.VisibleTexts);
    }

    [Theory]
    [InlineData(13, 0, new[] { MenuUIState.startui, MenuUIState.levelui, MenuUIState.battleui })]
    [InlineData(gotoinfo.Boxes, 0, new[] { MenuUIState.rewardui })]
    [InlineData(gotoinfo.Survival, 150, new[] { MenuUIState.challengeui })]
    [InlineData(gotoinfo.DefendTheBase, 50, new[] { MenuUIState.challengeui })]
    public void AWhereToGetJumpLeavesTheHangarBehind(int place, float ringDegrees, MenuUIState[] wayBack)
    {
        var driver = MenuDriver.Open(session, Saves.Late);
        driver.OpenEquipment(0, weapontype.gun, 0);
        driver.Menu.enable_getpieceui(MenuDataController.instance.piecedata[0]);
        driver.Menu.AutoFexdui(place);

        // The way back is given with the topmost screen first, while Stack has it last, hence the
        // reversal. No garageui may remain in between, or Back would lead into the hangar again.
        Assert.Equal([MenuUIState.loading, MenuUIState.mainui, .. wayBack.Reverse()], Stack);
        Assert.Equal((false, ringDegrees), (driver.Menu.m_jikuobj.IsActive, driver.Menu.challengeui.rotationY));
        Assert.True(driver.Settle().Home().Menu.mainui.battlebtn.IsReachable);
    }

    [Fact]
    public void TheHangarGuideRunsOnceAndGivesTheUpgradeButtonBack()
    {
        var driver = MenuDriver.Open(session, () => SaveKeys.MenuGuide.Value = GuideUI.HangarDue);
        var upgrade = driver.Click(driver.Menu.mainui.storebtn).Menu.garageui.upgradebtn;
        var place = upgrade.Centre;
        // The tuple is evaluated from left to right: the awaited button is read first, then Back
        // is pressed, and the guide must keep the hangar open.
        Assert.Equal((upgrade, MenuUIState.garageui), (driver.Menu.guideui.Awaited, driver.Back().State));

        Assert.Equal((MenuUIState.upgradeui, 0), (driver.FollowGuide().State, SaveKeys.MenuGuide.Value));
        Assert.False(upgrade.IsRunning);
        driver.Back();
        Assert.Equal(place, upgrade.Centre);
        // The saved guide step is 0 by now, so a second press opens the upgrade screen without the
        // guide waiting for anything.
        Assert.Null(driver.Click(upgrade, MenuUIState.upgradeui).Menu.guideui.Awaited);
    }

    [Fact]
    public void ANewPlayerCanReachEveryScreenAndKeepsWhatTheyEarn() =>
        Assert.Empty(Enum.GetValues<MenuUIState>().Except(new Tour(session, tell: _ => { }).Take()));

    [Fact]
    public void AToastHoldsTheBackKeyAndDropsOtherHintsUntilItHasFaded()
    {
        var driver = MenuDriver.Open(session);
        session.Click(driver.Menu.mainui.moregamebtn);
        // This second hint arrives while the first is up and must be dropped rather than queued,
        // as must the Back press. After 1 + 0.7 seconds the stack has to be bare again.
        driver.Menu.enable_hitinfoui(hitinfoid.boxnull);
        session.Back();
        session.Wait(1);

        Assert.Equal(MenuUIState.hitinfoui, driver.State);
        Assert.Contains("敬请期待", session.VisibleTexts);
        session.Wait(0.7f);
        Assert.Equal([MenuUIState.loading, MenuUIState.mainui], Stack);
    }

    [Fact]
    public void ScreensThatOpenOrCloseDuringAToastLeaveTheStackSound()
    {
        var driver = MenuDriver.Open(session);
        var main = driver.Menu.mainui;
        session.Click(main.moregamebtn);
        driver.Click(main.junxianbtn);
        // The toast must not stay in the stack beneath the screen opened during it. The second
        // half covers the reverse, where the screen under a toast closes first.
        Assert.Equal([MenuUIState.loading, MenuUIState.mainui, MenuUIState.showjunxian], Stack);

        driver.Menu.enable_hitinfoui(hitinfoid.boxnull);
        driver.Click(driver.Menu.junxianui.closebtn);
        Assert.Equal([MenuUIState.loading, MenuUIState.mainui], Stack);
    }

    [Fact]
    public void TheBackKeyDuringAPopupsClosingAnimationPopsOnlyOnce()
    {
        var driver = MenuDriver.Open(session);
        driver.Click(driver.Menu.mainui.junxianbtn);
        session.Click(driver.Menu.junxianui.closebtn);

        // A second pop would be visible here, since Back on the main screen itself opens exitui.
        Assert.Equal(MenuUIState.mainui, driver.Back().State);
    }

    [Theory]
    [InlineData(0, "0/160", 0)]
    [InlineData(477, "10/1010", 0.0625f)]
    [InlineData(500_000, "", 1)]
    public void TheRankScreenShowsTheWayToTheNextRank(int experience, string figures, float ladder)
    {
        var driver = MenuDriver.Open(session, () => SaveKeys.Experience.Value = experience);
        var rank = driver.Click(driver.Menu.mainui.junxianbtn).Menu.junxianui;

        // At 477 the player is 10 points into a rank that began at 467 and needs 1010. The ladder
        // value 0.0625 is 1/16, exact as a float, so no tolerance is needed. Past the top rank the
        // figures are empty and the ladder is full.
        Assert.Equal((figures, ladder), (rank.exp_label.Text, rank.infoslider.Value));
        Assert.Equal(driver.Menu.mainui.currankflag.SpriteName, rank.currankflag.SpriteName);
        Assert.Single(rank.selectflag, flag => flag.IsShown);
    }

    [Fact]
    public void TheCarouselWrapsAmongOwnedPlanesAndTheChoiceIsFittedOutOnLeaving()
    {
        // A lock value of 0 means owned. With planes 0, 2 and 5 owned there are three dots, 24
        // apart and centred on 0.
        var driver = MenuDriver.Open(session, () => SaveKeys.PlaneLocked[2].Value = SaveKeys.PlaneLocked[5].Value = 0);
        var main = driver.Menu.mainui;
        Assert.Equal([-24f, 0, 24], main.points.Where(dot => dot.Node.IsShown).Select(dot => dot.Node.LocalPosition.X));

        session.Click(main.lastbtn);
        session.Click(main.lastbtn);
        // Two quick clicks move one step, from 0 round to 5, because the second falls in the
        // running slide, when both planes exist. The saved choice is still 0.
        Assert.Equal((5, 0), (main.CurPlane, SaveKeys.ChosenPlane.Value));
        Assert.Equal(2, Scenes.Root.All<ShowTime>().Count());

        driver.Settle().Click(main.nextbtn).Click(main.nextbtn);
        Assert.True(Camera.Main!.Node.IsWithin(Assert.Single(Scenes.Root.All<ShowTime>()).Node));
        driver.Click(main.battlebtn);
        // From 5, two separate clicks lead over 0 to 2. Going on to battle has saved that choice
        // and built the player's attributes, whose health exceeds the plane's table value.
        Assert.Equal((2, 2), (SaveKeys.ChosenPlane.Value, GlobalInf.CurPlayerAtt.planeindex));
        Assert.True(GlobalInf.CurPlayerAtt.curheal.maxhp > MenuDataController.instance.PlaneData[2].hp);
    }

    [Fact]
    public void TheShowcasePlaneFliesItsLoopInView()
    {
        MenuDriver.Open(session);
        var (plane, visited) = (ShowController.instance!.curshowtime!, new List<int>());
        for (var second = 0; second < 160; second++)
        {
            if (!visited.Contains(plane.curpoint))
                visited.Add(plane.curpoint);
            // The plane is sampled once a second and may be at most 60 UI units from the UI
            // origin, wherever it is on its loop.
            Assert.InRange(Display.ToUi(Camera.Main!.ToScreen(plane.Node.Position).XY()).Length(), 0, 60);
            session.Wait(1);
        }

        Assert.Equal([2, 3, 4, 5, 0, 1], visited);
    }

    [Theory]
    [InlineData(2, "FF")]
    [InlineData(2.25f, "FFh")]
    [InlineData(3.04f, "FFF")]
    public void RatingsShowAHalfStarForAnyRemainder(float rating, string expected)
    {
        Sprite[] stars = [.. Enumerable.Range(0, 5).Select(_ => new Node("star").Add(new Sprite()))];
        StarRating.Show(stars, rating);

        var shown = stars.Where(star => star.Node.IsShown);
        // Shown stars become letters, F for the full sprite and h for another. A remainder of 0.25
        // adds a half star, while 0.04 is too small to add one.
        Assert.Equal(expected, string.Concat(shown.Select(star => star.SpriteName == "JS_xing2" ? 'F' : 'h')));
    }
}
