/*
 * Tests supply boxes at two levels: through the pages of the menu, where labels and saved balances
 * are compared, and directly on BoxDraw, where many boxes show its odds and its guarantees. The
 * page tests write the save in the callback of MenuDriver.Open and go to the box page from there.
 * A session.Click returns while animations are still running, which lets a test look at or disturb
 * a page in the middle of one, and driver.Settle lets them finish.
 */
namespace Talvoran.Tests;

/// <summary>Buying, drawing and opening supply boxes.</summary>
public sealed class SupplyBoxTests
{
    private readonly Session session = new();

    [Fact]
    public void BoxesAreBoughtWhileDiamondsLastAndCountedWhenTheyArrive()
    {
        // Ten, five and one box cost 140 together, which leaves 9, one less than the price of a
        // single box. The second single purchase therefore ends in the store.
        var driver = MenuDriver.Open(session, () => SaveKeys.Diamonds.Value = 149);
        var page = driver.OpenBoxPage();
        session.Click(page.openallbtn);
        Assert.Equal(MenuUIState.hitinfoui, driver.State);

        session.Click(page.buytenbtn);
        session.Click(page.buyfivebtn);
        // Fifteen boxes are paid for by now, but the label waits until they have flown in.
        Assert.Equal("0", page.shownumlabel.Text);
        driver.Click(page.buyonebtn).Click(page.buyonebtn, MenuUIState.chargeui).Back();

        Assert.Equal(("16", 16, 9), (page.shownumlabel.Text, SaveKeys.Boxes.Value, SaveKeys.Diamonds.Value));
        driver.Click(driver.Menu.rewardui.closebtn, MenuUIState.mainui);
    }

    [Fact]
    public void BoxesThatTheSaveHasNoRoomForAreNotSold()
    {
        // There is room for one more box. Five are refused whole, with nothing paid, and a single
        // one then fills the save to its limit for 10 diamonds.
        var driver = MenuDriver.Open(session, () => (SaveKeys.Boxes.Value, SaveKeys.Diamonds.Value) = (SaveKeys.MaxAmount - 1, 200));
        var page = driver.OpenBoxPage();
        session.Click(page.buyfivebtn);
        Assert.Equal((SaveKeys.MaxAmount - 1, 200), (SaveKeys.Boxes.Value, SaveKeys.Diamonds.Value));
        session.Click(page.buyonebtn);
        Assert.Equal((SaveKeys.MaxAmount, 190), (SaveKeys.Boxes.Value, SaveKeys.Diamonds.Value));
    }

    [Theory]
    [InlineData(Quality.Worst, "5")]
    [InlineData(Quality.Low, "0")]
    public void TheCountWaitsForTheSparkOnlyWhereOneFlies(Quality quality, string shownAtOnce)
    {
        var driver = MenuDriver.Open(new(new() { Quality = quality }), () => SaveKeys.Diamonds.Value = 45);
        var page = driver.OpenBoxPage();
        driver.Session.Click(page.buyfivebtn);

        // The save holds the five boxes at once at either quality, and just the label may lag
        // behind.
        Assert.Equal((shownAtOnce, 5), (page.shownumlabel.Text, SaveKeys.Boxes.Value));
        driver.Settle();
        Assert.Equal("5", page.shownumlabel.Text);
    }

    [Fact]
    public void BoxesHoldNoPartThatHasUnlockedItsItem()
    {
        var driver = MenuDriver.Open(session, () =>
        {
            SaveKeys.Boxes.Value = 300;
            // Part 0 is left as the only one not yet spent. Among 300 boxes many are certain to
            // hold a part, so a draw that ignored the flags would show up in other balances.
            Array.ForEach(SaveKeys.PartSpent[1..], spent => spent.Value = 1);
        });
        driver.Click(driver.OpenBoxPage().openallbtn);

        Assert.Equal([SaveKeys.Parts[0]], SaveKeys.Parts.Where(part => part.Value > 0));
    }

    [Fact]
    public void AnOpeningIsSavedBeforeItPlaysAndThenShowsJustWhatItPaid()
    {
        var driver = MenuDriver.Open(session, () => (SaveKeys.Boxes.Value, SaveKeys.BoxesOpened.Value) = (80, 3));
        // The order has to match that of the labels read below, first the fixed rewards and then
        // the parts, because the two lists are compared by position.
        SavedInt[] balances = [SaveKeys.Diamonds, SaveKeys.Coins, SaveKeys.Energy, .. SaveKeys.Parts];
        var before = balances.Select(balance => balance.Value).ToList();
        var page = driver.OpenBoxPage();
        var scene = page.openboxui;

        session.Click(page.openallbtn);
        // Taken right after the click, while the scene has yet to play, so a player who quits now
        // would keep the rewards.
        var paid = balances.Zip(before, (balance, old) => balance.Value - old).ToList();
        // Eighty boxes raise the lifetime count from 3 to 83, but the daily task goes to 1.
        Assert.Equal((0, 83, 1),
            (SaveKeys.Boxes.Value, SaveKeys.BoxesOpened.Value, SaveKeys.DailyProgress[DailyTasks.BoxesOpened].Value));
        // The back key is ignored while the boxes are being opened.
        Assert.Equal(MenuUIState.openboxui, driver.Back().State);

        session.WaitUntil(() => scene.backflag.IsShown);
        var amounts = page.fixlabel.Concat(page.pieceitem.Select(icon => icon.piecenumlabel!));
        // A label that is not running counts as 0, so a reward that was not paid may not be shown
        // either.
        Assert.Equal(paid, amounts.Select(label => label.IsRunning ? int.Parse(label.Text) : 0));
        var places = scene.itemwi.Where(icon => icon.IsRunning).Select(icon => icon.Bounds.Centre).ToList();
        // No two icons share a place, and together they fill exactly two rows.
        Assert.Equal((places.Count, 2), (places.Distinct().Count(), places.DistinctBy(place => place.Y).Count()));

        driver.Click(page.pieceitem.First(icon => icon.IsRunning).itembtn, MenuUIState.showpieceui).Back();
        session.ClickAt(MenuDriver.BelowTheRewards);
        Assert.Equal((MenuUIState.rewardui, "0"), (driver.State, page.shownumlabel.Text));
    }

    [Fact]
    public void AnOpeningThatIsClickedAwayGivesTheHubBackAndTheNextStartsAfresh()
    {
        var driver = MenuDriver.Open(session, () => SaveKeys.Boxes.Value = 50);
        var page = driver.OpenBoxPage();
        session.Click(page.openallbtn);
        // Half a second is long enough for the scene to start and too short for it to end.
        session.Wait(0.5f);
        driver.Click(page.openboxui.backbgbtn, MenuUIState.rewardui).Click(page.buyonebtn).Click(page.openallbtn);

        session.WaitUntil(() => page.openboxui.backflag.IsShown);
        // One box shows at most three icons, so any that were left over from the fifty would push
        // the count out of range.
        Assert.InRange(page.openboxui.itemwi.Count(icon => icon.IsRunning), 1, 3);
    }

    [Fact]
    public void EveryTenthBoxFromTheNinthHoldsAPartButNeverAnExcludedOne()
    {
        // Parts weigh next to nothing here, so only the certain ones are won.
        List<BoxData> table =
            [Row(0, 1, 1_000_000), Row(1, 1, 1_000_000), Row(2, 1, 0), Row(BoxDraw.Excluded, 1, 1), Row(104, 1, 1)];
        // The second draw lacks row 104, which leaves the excluded row as its only part.
        var (draw, spent) = (new BoxDraw(table), new BoxDraw(table[..^1]));
        var lucky = new List<int>();
        for (var box = 1; box <= 40; box++)
        {
            draw.Open(box);
            spent.Open(box);
            // The list grows just when a box held a part, so its length tells the lucky boxes from
            // the rest.
            if (draw.piecelist.Count > lucky.Count)
                lucky.Add(box);
        }

        Assert.Equal([9, 19, 29, 39], lucky);
        Assert.All(draw.piecelist, row => Assert.Equal(104, row.id));
        // When the guarantee falls due and no allowed part exists, the box goes without one.
        Assert.Empty(spent.piecelist);
    }

    [Fact]
    public void HalfOfTheBoxesAlsoPayTheNextFixedReward()
    {
        // Only id 2 has any weight, so every box pays 2 to 4 energy, about 6000 over 2000 boxes.
        // The next reward after id 2 wraps round to the diamonds, and half of the boxes pay 1 of
        // them, about 1000. Coins are never next.
        var draw = new BoxDraw([Row(0, 1, 0), Row(1, 1, 0), new() { id = 2, minnum = 2, maxnum = 4, gailv = 1 }]);
        for (var box = 1; box <= 2000; box++)
            draw.Open(box);

        Assert.InRange(draw.getfixnum[BoxDraw.Energy], 5850, 6150);
        Assert.InRange(draw.getfixnum[BoxDraw.Diamonds], 900, 1100);
        Assert.Equal(0, draw.getfixnum[BoxDraw.Coins]);
    }

    [Fact]
    public void TheHelpOpensAPartsDetailButNotWhileItIsClosing()
    {
        var driver = MenuDriver.Open(session);
        var (page, help, detail) = (driver.OpenBoxPage(), driver.Menu.boxinfoui, driver.Menu.showpieceui);
        var part = MenuDataController.instance.piecedata[3];
        part.type = 4;

        driver.Click(page.helpbtn).Click(help.pieceitem[3].itembtn, MenuUIState.showpieceui);
        Assert.Equal(("多目标导弹部件", $"一件部件用于解锁 \"{part.description}\"", "JS_jiangLi_S"),
            (detail.namelabel.Text, detail.infolabel.Text, detail.piecekuang.SpriteName));
        // The back step comes while the detail is still closing, and may not close the help
        // beneath it as well.
        session.Click(detail.closebtn);
        Assert.Equal(MenuUIState.boxinfo, driver.Back().State);

        session.Click(help.closebtn);
        // The help is on its way out, so the click on its part opens nothing and the hub remains.
        driver.Click(help.pieceitem[3].itembtn, MenuUIState.rewardui);
    }

    /// <summary>
    /// With equal bounds the amount is fixed, which leaves the weight as the only chance in the
    /// row.
    /// </summary>
    private static BoxData Row(int id, int amount, int weight) =>
        new() { id = id, minnum = amount, maxnum = amount, gailv = weight };
}
