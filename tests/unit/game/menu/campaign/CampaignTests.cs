/*
 * Follows the campaign from the first guide over the map and the level page to the briefing, and
 * checks what is open, what is refused and what is paid on the way. Most tests prepare a save in
 * the callback of MenuDriver.Open, click their way to a screen and compare its labels and the
 * menu's state with the save. AskForSecondIsland is the shared way to the question that sells an
 * island. Levels are counted from 0 across the islands, six to an island, so level 13 is shown as
 * 3-2.
 */
namespace Talvoran.Tests;

/// <summary>The first guide, the map, the level page and the briefing.</summary>
public sealed class CampaignTests
{
    private readonly Session session = new();

    [Fact]
    public void TheFirstPlayGuideAllowsOnlyTheWayIntoTheFirstBattle()
    {
        var driver = new MenuDriver(session.Open(SceneNames.Menu)).AwaitMenu();
        var states = new List<MenuUIState>();
        // The loop ends when no button is awaited or the menu is gone, as it is once the last
        // click has left for the battle.
        while (MenuUIController.Current?.guideui.Awaited is { } awaited)
        {
            // The back key is tried at every stage, and the state recorded after it shows that it
            // led nowhere.
            states.Add(driver.Back().State);
            // The awaited button is the only one within reach, apart from the guide's own
            // backdrop, which is left out of the list.
            Assert.Equal([awaited],
                Scenes.Root.All<Button>().Where(button => button.IsReachable && button != driver.Menu.guideui.bgbtn));
            driver.Click(awaited);
        }

        Assert.Equal([MenuUIState.mainui, MenuUIState.battleui, MenuUIState.levelui, MenuUIState.startui], states);
        Assert.Equal((0, false, true), (SaveKeys.MenuGuide.Value, GlobalInf.menuuifirst, MidLoading.InBattle));
    }

    [Fact]
    public void TheGuideEndsAtTheStoreWhenEnergyIsShortAndGivesEveryControlBack()
    {
        var driver = MenuDriver.Open(session, () =>
        {
            Saves.Reach(40);
            (SaveKeys.MenuGuide.Value, SaveKeys.Energy.Value) = (GuideUI.FirstPlayDue, 0);
            // Recovery is counted from this moment, so no energy comes back before the guide
            // reaches the start button.
            SaveKeys.EnergyStart.SetToNow();
        }).FollowGuide();

        Assert.Equal((MenuUIState.chargeui, StorePage.Energy), (driver.State, driver.Menu.chargeui.curitem));
        // The refusal comes from the missing energy and leads to the store again, which shows that
        // the guide no longer holds the buttons. The level still counts as never started.
        Assert.False(driver.StartLevel(0));
        Assert.Equal((MenuUIState.chargeui, 1), (driver.State, SaveKeys.NeverStarted[0].Value));
    }

    [Fact]
    public void TheBriefingShowsTheSavedStarsAndStartsItsLevelForEnergy()
    {
        var driver = MenuDriver.Open(session, () =>
        {
            Saves.Reach(14);
            // The pattern earns the first and third star. The small stars show just these, while
            // the big ones show the number earned, two, filled from the left.
            SaveKeys.StarPatterns[13].Value = 101;
        }).OpenBriefing(13);
        var (briefing, cost) = (driver.Menu.startui, MenuDataController.instance.levelinfo[13].energy);

        Assert.Equal(("关卡3-2", $"-{cost}"), (briefing.titlename.Text, briefing.energylabel.Text));
        Assert.Equal([true, false, true], briefing.smallstar.Select(star => star.Node.IsShown));
        Assert.Equal([true, true, false], briefing.bigstar.Select(star => star.Node.IsShown));
        session.Click(briefing.startbtn);
        Assert.Equal((SceneNames.Loader, TASKMODE.level, 13), (Scenes.CurrentName, GlobalInf.gamemode, GlobalInf.CurrentLevel));
        // The save began with 30 energy, and the cost is gone as soon as the loader runs.
        Assert.Equal((30 - cost, 0), (SaveKeys.Energy.Value, SaveKeys.NeverStarted[13].Value));
    }

    [Fact]
    public void WhatIsNotYetEarnedAnswersWithAHint()
    {
        var driver = MenuDriver.Open(session, () => SaveKeys.Islands[0].Value = 1_000_332);
        var menu = driver.Click(driver.Menu.mainui.battlebtn).Menu;
        Refused(menu.Map.islandbtns[1], "请完成前面的关卡");
        driver.Click(menu.Map.islandbtns[0]);
        Refused(menu.LevelPage.biglevels[0].boxbtn1, "星星数量不足！");
        Refused(menu.LevelPage.levelitems[1].levelbtn, "请完成前面的关卡");
        Assert.False(menu.LevelPage.nextbtn.IsReachable);

        // The expected pair is built first, so its state is the one before the click. The actual
        // pair then clicks and reads the hint afterwards.
        void Refused(Button button, string hint) =>
            Assert.Equal((driver.State, hint), (driver.Click(button).State, menu.hitinfoui.hitinfolabel.Text));
    }

    [Fact]
    public void AnIslandIsBoughtOnceAndIsThenOpenEverywhere()
    {
        // Twice the price leaves exactly half after one sale, and a second sale would show as an
        // empty purse.
        var driver = AskForSecondIsland(coinsForPrice: price => 2 * price);
        var (map, page) = (driver.Menu.Map, driver.Menu.LevelPage);
        // The place is kept because the button cannot be clicked as such once the question closes,
        // while a click on the same spot is still possible.
        var (spot, before) = (map.confirmwi.okbtn.Centre, SaveKeys.Coins.Value);

        // Neither a closing question nor a hidden one sells anything.
        session.Click(map.confirmwi.closebtn);
        session.ClickAt(spot);
        driver.Settle().Click(map.islandbtns[1]).Click(map.confirmwi.okbtn, MenuUIState.battleui);
        Assert.False(map.confirmwi.okbtn.IsReachable);
        Assert.Equal(before / 2, SaveKeys.Coins.Value);

        driver.Click(map.islandbtns[0]);
        session.Click(page.nextbtn);
        // This click follows while the page may still be turning, and the second island's first
        // level, item 6, still has to open after it.
        session.Click(page.lastbtn);
        driver.Settle().Click(page.levelitems[6].levelbtn, MenuUIState.startui);
    }

    [Fact]
    public void TooFewCoinsForAnIslandPutTheStoreInThePlaceOfTheQuestion()
    {
        // One coin short is the nearest miss.
        var driver = AskForSecondIsland(coinsForPrice: price => price - 1);
        driver.Click(driver.Menu.Map.confirmwi.okbtn, MenuUIState.chargeui);

        // One back step leads from the store to the map, so the question did not stay open
        // underneath.
        Assert.Equal((MenuUIState.battleui, 0), (driver.Back().State, SaveKeys.Islands[1].Value));
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void TheMapOpensOnTheFurthestIslandAndMovesByArrowWheelAndDrag(int width)
    {
        MenuDriver driver = null!;
        // Counting down leaves the driver of island 0 after the loop, and the checks below need a
        // map that rests at its left end.
        for (var island = GameSize.Islands - 1; island >= 0; island--)
        {
            driver = MenuDriver.Open(new(new() { Width = width }), () => Saves.Reach(island * GameSize.LevelsPerIsland));
            var bounds = driver.Click(driver.Menu.mainui.battlebtn).Menu.Map.islandflags[island].Bounds;
            // The flag may lie anywhere on the screen, but at least 100 units in from the sides.
            Assert.InRange(MathF.Abs(bounds.Centre.X), 0, Display.UiSize.X / 2 - 100);
        }

        var (list, arrows) = (driver.Menu.Map.scrollview, driver.Menu.Map.arrows);
        Assert.False(arrows.lastbtn.IsReachable);
        driver.Click(arrows.nextbtn);
        Assert.Equal(0.2f, list.Value, 1e-4f);
        Input.PostWheel(-2);
        driver.Settle();
        Assert.InRange(list.Value, 0.3f, 0.7f);
        driver.Session.Drag(new(250, 0), new(-250, 0));
        // A drag of 500 units carries the map to its right end, where the next arrow goes away.
        Assert.Equal((MenuUIState.battleui, 1, false), (driver.Settle().State, list.Value, arrows.nextbtn.IsReachable));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheMapsArrowsStayAtTheirEdgesAndOffEveryIslandsLabel(int width, int height)
    {
        var driver = MenuDriver.Open(new(new() { Width = width, Height = height }), () => Saves.Reach(40));
        var map = driver.Click(driver.Menu.mainui.battlebtn).Menu.Map;
        // The label is the widget two levels above the stars, so its bounds cover more than the
        // stars themselves.
        var labels = map.starlabels.Select(stars => stars.Node.Parent!.Parent!.Widget!).ToList();
        for (var value = 0f; value <= 1; value += 0.01f)
        {
            map.scrollview.Value = value;
            driver.Session.Step(2);
            foreach (var (arrow, side) in new[] { (map.arrows.lastbtn, -1), (map.arrows.nextbtn, 1) }.Where(a => a.Item1.IsReachable))
            {
                var bounds = arrow.Widget.Bounds;
                // Multiplying by the side mirrors the left arrow, and one range then keeps both
                // within 60 units of their own edge.
                Assert.InRange(side * bounds.Centre.X, Display.UiSize.X / 2 - 60, Display.UiSize.X / 2);
                Assert.InRange(bounds.Centre.Y, -Display.UiSize.Y / 2 + 40, Display.UiSize.Y / 2 - TopBar.Height);
                // Bounds that merely touch have an intersection without width or height, and do
                // not count as an overlap.
                Assert.DoesNotContain(labels, label => label.Bounds.Intersect(bounds).Size is { X: > 0, Y: > 0 });
            }
        }
    }

    /// <summary>
    /// Opens the menu on a save for which the second island is for sale, and stops with the
    /// question showing. The coins are worked out from the price in the table, so the tests hold
    /// for any price.
    /// </summary>
    private MenuDriver AskForSecondIsland(Func<int, int> coinsForPrice)
    {
        var driver = MenuDriver.Open(session, () =>
        {
            Saves.ScrapeThroughFirstIsland();
            SaveKeys.Coins.Value = coinsForPrice(GameTables.Menu().levellockinfo[1].moneybuy);
        });
        return driver.Click(driver.Menu.mainui.battlebtn).Click(driver.Menu.Map.islandbtns[1], MenuUIState.confirm_unlocklevel);
    }
}
