/*
 * Checks how energy returns with time and what the store's offers cost and pay. Energy grows by
 * one point per period of 300 seconds, counted from a start time that is saved as local ticks in
 * EnergyStart. The tests write that start into the save before opening, move the device clock or
 * the window focus, and compare the saved energy with the label. Purchases are checked against the
 * same period, so that buying does not disturb it, and against balance, storage room and video.
 */
namespace Talvoran.Tests;

/// <summary>Energy and the store's offers.</summary>
public sealed class StoreTests
{
    private readonly Session session = new();

    [Theory]
    [InlineData(1250, 9, 250)]
    [InlineData(-5000, 5, 300)]
    [InlineData(3e9, 30, 0)]
    public void EnergyComesBackForTheTimeThatTheGameWasClosed(double secondsAway, int energy, int countdown)
    {
        var bar = MenuDriver.Open(session, () =>
        {
            SaveKeys.Energy.Value = 5;
            SaveKeys.EnergyStart.Value = $"{Clock.LocalNow.AddSeconds(-secondsAway).Ticks}";
        }).Menu.uplineui;

        // After 1250 seconds four periods are complete, 5 + 4 = 9, and 50 seconds of the fifth
        // leave 250. A start in the future adds nothing and begins a whole period. A very long
        // absence stops at the limit, without a countdown.
        Assert.Equal($"{energy}/30", bar.energylabel.Text);
        Assert.Equal(countdown > 0, bar.calenergyflag);
        if (countdown == 0)
            return;
        session.Wait(countdown - 3);
        Assert.Equal(energy, SaveKeys.Energy.Value);
        session.Wait(3);
        Assert.Equal($"{energy + 1}/30", bar.energylabel.Text);
    }

    [Fact]
    public void EnergyCatchesUpWhenTheWindowRegainsFocusAndNoPeriodCountsTwice()
    {
        var bar = MenuDriver.Open(session, () =>
        {
            SaveKeys.Energy.Value = 5;
            SaveKeys.EnergyStart.SetToNow();
        }).Menu.uplineui;
        // The 700 seconds give two points and leave 100 over. The next 100 make 200, still too
        // few, and the last 100 complete the period.
        foreach (var (seconds, shown) in new[] { (700, "7/30"), (100, "7/30"), (100, "8/30") })
        {
            Runtime.SetFocus(false);
            session.Options.DeviceClock.Advance(TimeSpan.FromSeconds(seconds));
            Runtime.SetFocus(true);
            Assert.Equal(shown, bar.energylabel.Text);
        }
    }

    [Theory]
    [InlineData(StorePage.Energy, 0, "21/30")]
    [InlineData(StorePage.Energy, 2, "20/40")]
    [InlineData(StorePage.Coins, 0, "20/30")]
    public void WhatIsBoughtDuringAPeriodDelaysNoPoint(int page, int offer, string bought)
    {
        var driver = OpenDuringAPeriod(energy: 20, secondsIntoIt: 200);
        var (bar, store) = (driver.Menu.uplineui, driver.Menu.chargeui);
        // The end is worked out before buying, so a purchase that restarted the period would show
        // up as a longer wait at the end.
        var periodEnds = SavedPeriodStart.AddSeconds(UplineUI.onetime);
        // The page number serves as index, so these arrays must keep the order coins, diamonds,
        // energy.
        driver.Click(new[] { bar.moneybtn, bar.diamondbtn, bar.energybtn }[page]);
        driver.Click(new[] { store.moneyitems, store.diamonditems, store.energyitems }[page][offer]);
        if (page == StorePage.Coins)
            driver.Session.Wait(VideoCard.Seconds);

        Assert.Equal(bought, driver.Settle().Menu.uplineui.energylabel.Text);
        Assert.Equal((periodEnds - Clock.LocalNow).TotalSeconds, SecondsUntilAPoint(), 0.05);
    }

    [Theory]
    [InlineData(1050, 24, 250)]
    [InlineData(-3600, 20, 300)]
    public void WhileTheMenuIsOpenEnergyFollowsTheDeviceClockBothWays(int jumpSeconds, int energy, int periodSeconds)
    {
        const int SecondsIntoIt = 200;
        OpenDuringAPeriod(energy: 20, SecondsIntoIt);
        var clock = session.Options.DeviceClock;
        // The jump is measured from the saved start, which cancels the time spent opening the
        // menu. 200 + 1050 = 1250 seconds give four points and leave 250. A clock set to before
        // the start costs no energy but begins a full period.
        clock.AdjustTime(clock.GetUtcNow() + (SavedPeriodStart.AddSeconds(SecondsIntoIt + jumpSeconds) - Clock.LocalNow));
        session.Step();

        Assert.Equal(energy, SaveKeys.Energy.Value);
        Assert.Equal(periodSeconds, SecondsUntilAPoint(), 0.05);
    }

    [Theory]
    [InlineData(Quality.Worst, "35/30")]
    [InlineData(Quality.Low, "30/30")]
    [InlineData(Quality.High, "30/30")]
    public void BoughtEnergyIsSavedAtOnceAndShownWhenItsSparkArrives(Quality quality, string shownAtOnce)
    {
        var driver = MenuDriver.Open(new(new() { Quality = quality }));
        var (bar, store) = (driver.Menu.uplineui, driver.Menu.chargeui);
        driver.Click(bar.energybtn).Session.Click(store.energyitems[1]);

        // The save has all 5 points at once in each quality. The label shows them at once in
        // Worst, and otherwise waits for the spark, even if the store is closed meanwhile.
        Assert.Equal((35, "15", shownAtOnce), (SaveKeys.Energy.Value, bar.diamondlabel.Text, bar.energylabel.Text));
        driver.Back().Settle();
        Assert.Equal("35/30", bar.energylabel.Text);
    }

    [Fact]
    public void EnergyThatTheSaveHasNoRoomForIsNotSold()
    {
        var driver = MenuDriver.Open(session, () => (SaveKeys.Energy.Value, SaveKeys.Diamonds.Value) = (SaveKeys.MaxEnergyAmount - 2, 50));
        var store = driver.Click(driver.Menu.uplineui.energybtn).Menu.chargeui;
        driver.Click(store.energyitems[1]);
        // This offer gives 5 points where 2 fit, so it is refused as a whole and nothing is
        // charged, though the purse would cover it. The offer of one point still fits.
        Assert.Equal((SaveKeys.MaxEnergyAmount - 2, 50), (SaveKeys.Energy.Value, SaveKeys.Diamonds.Value));
        driver.Click(store.energyitems[0]);
        Assert.Equal(SaveKeys.MaxEnergyAmount - 2 + 1, SaveKeys.Energy.Value);
    }

    [Fact]
    public void TheLimitIsRaisedThreeTimesAndAShortPurseOpensTheDiamondPage()
    {
        var driver = MenuDriver.Open(session, () => SaveKeys.Diamonds.Value = 84);
        var store = driver.Click(driver.Menu.uplineui.energybtn).Menu.chargeui;
        // The three raises cost 10, 20 and 50 diamonds and lift the limit from 30 to 60. The 4
        // left are too few for the next offer, which therefore opens the diamond page and takes
        // nothing.
        foreach (var left in new[] { 74, 54, 4 })
        {
            driver.Click(store.energyitems[2]);
            Assert.Equal(left, SaveKeys.Diamonds.Value);
        }

        Assert.False(store.energyitems[2].IsReachable);
        // With the third offer gone, the other two must sit evenly about the centre.
        Assert.Equal(-store.energyitems[0].Centre.X, store.energyitems[1].Centre.X);
        Assert.StartsWith("恢复时间 : 4:5", store.timelabel.Text);
        driver.Click(store.energyitems[1]);
        Assert.Equal((StorePage.Diamonds, 4, "30/60"),
            (store.curitem, SaveKeys.Diamonds.Value, driver.Menu.uplineui.energylabel.Text));
    }

    [Theory]
    [InlineData(true, "13,200", "3,520")]
    [InlineData(false, "200", "20")]
    public void AnOfferPaysOnlyWhenItsVideoHasFinished(bool hasHost, string coins, string diamonds)
    {
        var driver = MenuDriver.Open(new(new() { HasHost = hasHost }));
        var (bar, store) = (driver.Menu.uplineui, driver.Menu.chargeui);
        Assert.Equal(hasHost, bar.ADsBtn.IsReachable);

        driver.Click(bar.moneybtn).Session.Click(store.moneyitems[1]);
        // The video is still running, so nothing may be paid yet. Once it ends, the offers add
        // 13,000 coins and 3,500 diamonds with a host, and nothing without one.
        Assert.Equal("200", bar.moneylabel.Text);
        driver.Session.Wait(VideoCard.Seconds);
        driver.Settle().Click(store.diamondbtn).Click(store.diamonditems[5]).Session.Wait(VideoCard.Seconds);
        Assert.Equal((coins, diamonds), (bar.moneylabel.Text, bar.diamondlabel.Text));
    }

    private static DateTime SavedPeriodStart => new(long.Parse(SaveKeys.EnergyStart.Value));

    private MenuDriver OpenDuringAPeriod(int energy, int secondsIntoIt) => MenuDriver.Open(session, () =>
    {
        SaveKeys.Energy.Value = energy;
        SaveKeys.EnergyStart.Value = $"{Clock.LocalNow.AddSeconds(-secondsIntoIt).Ticks}";
    });

    /// <summary>Waits for the next point of energy, by the device clock.</summary>
    private double SecondsUntilAPoint()
    {
        // The wait ends at the first rise above the energy held now, so the limit must not be
        // reached yet. Ten seconds beyond a full period are allowed before it gives up.
        var (energy, from) = (SaveKeys.Energy.Value, Clock.LocalNow);
        session.WaitUntil(() => SaveKeys.Energy.Value > energy, UplineUI.onetime + 10);
        return (Clock.LocalNow - from).TotalSeconds;
    }
}
