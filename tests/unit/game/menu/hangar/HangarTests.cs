/*
 * Covers the hangar: buying a plane with coins, diamonds or parts, the ranks that planes ask for,
 * the full-screen view and the popup that tells where parts drop. Selling prepares a purchase by
 * giving the player a balance and rewriting the price in the loaded tables, and DropOnlyAt does
 * the same for the drops. Both change the data that the open menu reads, so they run before the
 * hangar or the popup that shows it. Several tests click while something is still closing or
 * sliding, because a late click may neither buy nor open anything.
 */
namespace Talvoran.Tests;

/// <summary>Looking at planes, buying them, and finding their parts.</summary>
public sealed class HangarTests
{
    private const int Plane = 3;

    private readonly Session session = new();

    /// <summary>
    /// Looked up at every use, as the instance belongs to the menu that is open now.
    /// </summary>
    private static MenuDataController Tables => MenuDataController.instance;

    private static (int Coins, int Diamonds, int Parts) Purse =>
        (SaveKeys.Coins.Value, SaveKeys.Diamonds.Value, SaveKeys.Parts[0].Value);

    [Theory]
    [InlineData(UnlockType.Coins, 0, 50, 50, "50")]
    [InlineData(UnlockType.Diamonds, 50, 0, 50, "50")]
    [InlineData(UnlockType.Parts, 50, 50, 0, "50/50")]
    public void APlaneIsBoughtForExactlyItsPriceAndKept(int kind, int coins, int diamonds, int parts, string price)
    {
        // The player owns exactly 50 of each kind, so the kind that pays falls to 0 and the other
        // two show any wrong charge.
        var driver = Selling(kind, owned: 50);
        var hangar = driver.OpenHangar(Plane);
        Assert.Equal(price, hangar.buynumlabel.Text);

        Assert.True(driver.BuyPlane(Plane));
        // Going on to the upgrades and back may not lose the plane that was just bought.
        session.Click(hangar.upgradebtn);
        driver.Back();

        Assert.Equal((MenuUIState.garageui, Plane, false), (driver.State, hangar.curselect, hangar.planelock[Plane].IsShown));
        // The values below are read after a restart, so they come from what was saved.
        session.Restart();
        Assert.Equal((coins, diamonds, parts), Purse);
        Assert.Equal((0, Plane), (SaveKeys.PlaneLocked[Plane].Value, SaveKeys.ChosenPlane.Value));
        // A part counts as spent only when parts paid for the plane, and a spent part no longer
        // turns up in boxes.
        Assert.Equal(kind == UnlockType.Parts ? 1 : 0, SaveKeys.PartSpent[0].Value);
    }

    [Theory]
    [InlineData(UnlockType.Coins, MenuUIState.chargeui, StorePage.Coins)]
    [InlineData(UnlockType.Diamonds, MenuUIState.chargeui, StorePage.Diamonds)]
    [InlineData(UnlockType.Parts, MenuUIState.getpiece, null)]
    public void AShortBalanceShowsWhereToGetMoreAndLeadsBackToTheHangar(int kind, MenuUIState expected, int? storePage)
    {
        // One short of the price, in every kind.
        var driver = Selling(kind, owned: 49);

        Assert.False(driver.BuyPlane(Plane));
        Assert.Equal((expected, (49, 49, 49)), (driver.State, Purse));
        // Missing parts lead to a popup and not to the store, so that row has no page to compare.
        if (storePage is not null)
            Assert.Equal(storePage, driver.Menu.chargeui.curitem);
        Assert.Equal(MenuUIState.garageui, driver.Back().State);
        // The refused purchase has closed its question, and the plane can be tried again.
        Assert.True(driver.Menu.garageui.buybtn.IsReachable);
    }

    [Fact]
    public void AConfirmationThatIsClosingOrClosedBuysNothingAndPopsOnce()
    {
        var driver = Selling(UnlockType.Coins, owned: 500);
        var hangar = driver.OpenHangar(Plane);
        // The place of the button is remembered, so that it can be clicked after the question has
        // begun to close.
        var ok = driver.Click(hangar.buybtn, MenuUIState.confirm_buyplane).Menu.garageui.confirmwi.okbtn.Centre;

        session.Click(hangar.confirmwi.closebtn);
        session.ClickAt(ok);
        // The back step falls into the closing as well, and may take the player no further than
        // the hangar.
        Assert.Equal((MenuUIState.garageui, 500), (driver.Back().State, Purse.Coins));

        driver.Click(hangar.buybtn);
        session.ClickAt(ok);
        // The second click lands on a question that has already been answered, so 500 drops by one
        // price and not by two.
        session.ClickAt(ok);
        Assert.Equal((MenuUIState.garageui, 450), (driver.Settle().State, Purse.Coins));
    }

    // In the same moment, with no step between, as in a step that runs no updates.
    [Fact]
    public void TheRankPlateTakesItsEnglishWithItsName()
    {
        var driver = MenuDriver.Open(session);
        var hangar = driver.OpenHangar(0);
        SaveKeys.Experience.Value = Ranks.Steps[0];
        hangar.enable(0);
        Assert.Equal(("二等兵", "AIRMAN"), (hangar.currankname.Text, hangar.currankname.EnglishLine!.Text));
    }

    [Fact]
    public void TheRankDecidesWhatIsOfferedFromTheFirstLook()
    {
        // This experience is enough for rank 2 but not for rank 3, so plane 1 is on offer and
        // plane 2 is locked.
        var driver = MenuDriver.Open(session, () => SaveKeys.Experience.Value = Ranks.Steps[0]);
        (Tables.PlaneData[1].unlocklevel, Tables.PlaneData[2].unlocklevel) = (2, 3);
        var hangar = driver.OpenHangar(2);
        Assert.Equal([false, true, false], hangar.hintflags[..3].Select(dot => dot.IsShown));
        Assert.Equal(("JS_anNiuHui", true), (hangar.buybtnflag.SpriteName, hangar.lockflag.IsShown));
        Assert.Equal([$"{Tables.PlaneData[2].hp}", "633", "34", "35"], hangar.valuelabel.Select(label => label.Text));

        session.Click(hangar.buybtn);
        var toast = driver.Menu.hitinfoui.hitinfolabel;
        Assert.Equal((MenuUIState.hitinfoui, "所需军衔 \"一等兵\"", "RANK NEEDED: AIRMAN FIRST CLASS"),
            (driver.State, toast.Text, toast.EnglishLine!.Text));

        driver.Settle().OpenHangar(1);
        // Plane 1 loses its badge by being looked at. Plane 2 was looked at first but is still out
        // of rank, and keeps its own.
        Assert.Equal(("JS_anNiu", 0, 1),
            (hangar.buybtnflag.SpriteName, SaveKeys.PlaneBadge[1].Value, SaveKeys.PlaneBadge[2].Value));
        Assert.Equal(0.35f, hangar.scrollsp.Bars[0].Fill, 0.01f);

        // A back step forgets the selection, and leaves no model behind.
        driver.Back().Click(driver.Menu.mainui.storebtn);
        Assert.Equal(0, hangar.curselect);
        // The planes seen before are gone from the stand, and the current model is its only child.
        Assert.Equal([hangar.planeobj!], driver.Menu.jikucam!.postra.Children);
    }

    [Fact]
    public void AFastDragOpensTheFullScreenViewWhereThePitchKeepsItsLimits()
    {
        var driver = MenuDriver.Open(session);
        var (hangar, orbit) = (driver.OpenHangar(0), driver.Menu.jikucam!);
        Button[] controls = [hangar.upgradebtn, hangar.rankbtn, hangar.weaponbtn[0], driver.Menu.uplineui.backbtn];
        // Sixty units over 20 steps are too slow to count as a flick, so the hangar stays.
        session.Drag(new(0, 0), new(60, 0), steps: 20);
        Assert.Equal(MenuUIState.garageui, driver.State);

        // Asking for the view a second time neither closes it nor opens another.
        Assert.Equal(MenuUIState.showplaneui, driver.ViewPlane().ViewPlane().State);
        Assert.DoesNotContain(controls, IsOnScreen);
        Assert.NotEqual(0, orbit.rotationX);
        // Each drag is longer than the range of the pitch, so it ends at the limit and not
        // somewhere short of it.
        session.Drag(new(0, 150), new(0, -150));
        Assert.Equal(JikuCamera.LowestPitch, orbit.rotationY);
        session.Drag(new(0, -150), new(0, 150));
        Assert.Equal(JikuCamera.HighestPitch, orbit.rotationY);
        // Even at the highest pitch the camera stays above the floor.
        Assert.True(Camera.Main!.Node.Position.Y > 0.5f);

        // Leaving the view also levels the pitch, so the next look starts from 0.
        Assert.Equal((MenuUIState.garageui, 0f), (driver.Click(hangar.backshowbtn).State, orbit.rotationY));
        Assert.All(controls, control => Assert.True(IsOnScreen(control) && control.IsReachable));

        // The interface has its origin in the middle of the screen, so the screen reaches half its
        // size to either side.
        static bool IsOnScreen(Button control) => new Rect(-Display.UiSize / 2, Display.UiSize / 2).Contains(control.Centre);
    }

    [Fact]
    public void PanelsThatAreSlidingOutOfTheFullScreenViewTakeNoClicks()
    {
        var driver = MenuDriver.Open(session);
        var hangar = driver.OpenHangar(0);
        var upgrade = Display.ToScreen(hangar.upgradebtn.Centre);
        // One finger rests on the upgrade button while the other flicks 120 units within a step,
        // which opens the view. Both lift in that same step, and the button may not take its
        // click.
        Input.PostTouchDown(1, upgrade);
        Input.PostTouchDown(2, Display.ToScreen(new(-60, 20)));
        session.Step();
        Input.PostTouchUp(2, Display.ToScreen(new(60, 20)));
        Input.PostTouchUp(1, upgrade);
        session.Step();

        Assert.Equal(MenuUIState.showplaneui, driver.State);
    }

    [Fact]
    public void LeavingTheViewBeforeTheCameraHasClosedInLeavesItLocked()
    {
        var driver = MenuDriver.Open(session);
        driver.OpenHangar(0);
        // The same 60 units in 2 steps are fast enough to open the view, and the back step follows
        // before the camera has arrived.
        session.Drag(new(0, 0), new(60, 0), steps: 2);

        Assert.Equal((MenuUIState.garageui, true), (driver.Back().State, driver.Menu.jikucam!.lockCamera));
    }

    [Theory]
    [InlineData(111, true)]
    [InlineData(333_333, false)]
    public void AWhereToGetRowLeadsToItsLevelOnlyOnceTheIslandIsOpen(int firstIslandStars, bool isLocked)
    {
        var driver = Selling(UnlockType.Parts, owned: 0);
        (SaveKeys.FurthestLevel.Value, SaveKeys.Islands[0].Value) = (6, firstIslandStars);
        // With ten stars asked for, the first saved value keeps the second island shut and the
        // other opens it.
        Tables.levellockinfo[1].maxstar = 10;
        // Level 7 lies beyond the furthest level, 6, so its row is locked in both cases. The boxes
        // come last and are never locked.
        DropOnlyAt(0, 6, 7);
        var rows = driver.Click(driver.OpenHangar(Plane).piecebtn, MenuUIState.getpiece).Menu.getpieceui.havelist;

        Assert.Equal([("关卡 1-1", false), ("关卡 2-1", isLocked), ("关卡 2-2", true), ("打开箱子", false)],
            rows.Select(row => (row.infolabel.Text, row.lockflag.IsShown)));
        // A locked row leaves the popup open, and an open one goes on to the briefing of its
        // level.
        driver.Click(rows[1].gotobtn, isLocked ? MenuUIState.getpiece : MenuUIState.startui).Home();
    }

    [Fact]
    public void APartThatNothingDropsKeepsOneRowWhichLeadsToTheBoxes()
    {
        var driver = Selling(UnlockType.Parts, owned: 0);
        var (hangar, popup) = (driver.OpenHangar(Plane), driver.Menu.getpieceui);
        // Twelve levels make the list longer than its window, so that it can be scrolled away from
        // its top.
        DropOnlyAt([.. Enumerable.Range(0, 12)]);
        driver.Click(hangar.piecebtn);
        Input.PostWheel(-3);
        Assert.True(driver.Settle().Menu.getpieceui.scroview.Value > 0);

        DropOnlyAt();
        // The popup is filled anew when it opens. No earlier row may remain, and the single one
        // has to be within reach although the list was scrolled before.
        driver.Back().Click(hangar.piecebtn).Click(Assert.Single(popup.Node.All<GotoItem>()).gotobtn, MenuUIState.rewardui);
        Assert.True(driver.Menu.rewardui.boxui.openallbtn.IsReachable);
        // The way back from the boxes skips the popup and the hangar.
        Assert.Equal(MenuUIState.mainui, driver.Back().State);
    }

    /// <summary>
    /// Makes part 0 drop at the given levels and nowhere else. With no levels given, nothing drops
    /// it, and the challenges are emptied in either case.
    /// </summary>
    private static void DropOnlyAt(params int[] levels)
    {
        foreach (var (level, info) in Tables.levelinfo.Index())
            info.dropitem.ForEach(drop => drop.dropid = levels.Contains(level) ? 0 : -1);
        foreach (var row in ChallengeModes.Ring.SelectMany(Tables.Challenge))
            row.challdata.dropitem.dropid = -1;
    }

    /// <summary>The plane costs 50 of one thing and needs no rank, and the player owns so much of everything.</summary>
    private MenuDriver Selling(int kind, int owned)
    {
        var driver = MenuDriver.Open(session,
            () => SaveKeys.Coins.Value = SaveKeys.Diamonds.Value = SaveKeys.Parts[0].Value = owned);
        // The tables exist once the menu is open, so the price is written after that. Tying part 0
        // to this plane makes the saved parts count towards it.
        var plane = Tables.PlaneData[Plane];
        (plane.unlocktype, plane.unlocknum, plane.unlocklevel, Tables.piecedata[0].templateid) = (kind, 50, -1, plane.id);
        return driver;
    }
}
