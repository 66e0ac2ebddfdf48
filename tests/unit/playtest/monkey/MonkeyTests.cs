namespace Talvoran.Tests;

/// <summary>The monkey's checks notice faults, and its runs are repeatable.</summary>
public sealed class MonkeyTests
{
    private static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["is not finite"] = () => MenuUIController.instance.mainui.battlebtn.Node.LocalPosition = new(float.NaN),
        ["\"coin\" is -1"] = () => Prefs.SetInt("coin", -1),
        ["fell by (1, 0)"] = () => SaveKeys.Energy.Add(-1),
        ["optionui is shown"] = () => MenuUIController.instance.optionui.enable(),
        ["exitui is hidden"] = () => MenuBackController.instance.ChangeMenuUIstate(MenuUIState.exitui),
        ["\"战斗\" is shown with no English"] = () => MenuUIController.instance.mainui.battlebtn.Node.All<Label>().First(label => label.EnglishLine is not null).EnglishLine!.Node.Hide(),
        ["lies behind"] = () =>
        {
            MenuUIController.instance.enable_optionui();
            MenuUIController.instance.enable_chargeui(StorePage.Coins);
        },
    };

    /// <summary>Wrong accounts, planted beside the game's own handler of the box page's first offer.</summary>
    private static readonly Dictionary<string, Action<BoxUI, Button>> Fraud = new()
    {
        ["an honest sale"] = (_, _) => { },
        ["diamond -20, haveboxnum +2, where"] = (page, button) => page.buyonefun(button),
        ["diamond -10, where"] = (_, _) => MenuPlayerprefs.instance.Addbox(-1),
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    public static TheoryData<string> Frauds => [.. Fraud.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheChecksNoticeAFault(string complaint)
    {
        var invariants = new Invariants(MenuDriver.Open(new Session()).Session);
        invariants.Check();
        Sabotage[complaint]();

        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(invariants.Check).Message);
    }

    [Theory]
    [MemberData(nameof(Frauds))]
    public void TheBooksNoticeWrongAccounting(string complaint)
    {
        var driver = MenuDriver.Open(new Session());
        var page = driver.OpenBoxPage();
        var invariants = new Invariants(driver.Session);
        driver.Session.Stepped += invariants.Check;
        page.buyonebtn.Clicked += button => Fraud[complaint](page, button);

        var failure = Record.Exception(() => driver.Click(page.buyonebtn));
        if (complaint == Fraud.Keys.First())
            Assert.True(failure is null && SaveKeys.Boxes.Value == 1, $"{failure}");
        else
            Assert.Contains(complaint, Assert.IsType<InvalidOperationException>(failure).Message);
    }

    /// <summary>
    /// Boxes opened with the coins at the most that the save holds: the opening shows the coins won, though the save had no
    /// room for them, as any balance that is full is given only what room it had.
    /// </summary>
    [Fact]
    public void TheBooksLetABoxShowCoinsThatAFullBalanceHadNoRoomFor()
    {
        var driver = MenuDriver.Open(new Session(), () => (SaveKeys.Coins.Value, SaveKeys.Boxes.Value) = (SaveKeys.MaxAmount, 20));
        var page = driver.OpenBoxPage();
        var invariants = new Invariants(driver.Session);
        driver.Session.Stepped += invariants.Check;

        driver.Click(page.openallbtn);
        Assert.Null(Record.Exception(() => driver.Session.Wait(10)));
        Assert.True(page.fixlabel[BoxDraw.Coins].Node.IsShown && Clerk.Number(page.fixlabel[BoxDraw.Coins]) > 0);
        Assert.Equal(SaveKeys.MaxAmount, SaveKeys.Coins.Value);
    }

    /// <summary>
    /// Two fingers lift in one step, from another item in the list and then from the button that pays: the books price
    /// each tap in its turn, so they follow the game in paying for the item that the first tap picked, at its price.
    /// </summary>
    [Theory]
    [InlineData(weapontype.multiple, false, 1, 4)]
    [InlineData(weapontype.armour, false, 0, 1)]
    [InlineData(weapontype.armour, true, 3, 4)]
    public void TheBooksFollowTapsThatLandInOneStep(weapontype kind, bool unlocks, int picked, int shown)
    {
        const int Plenty = 100_000;
        var keys = SaveKeys.Equipment[(int)kind];
        var driver = MenuDriver.Open(new Session(), () =>
        {
            (SaveKeys.Coins.Value, SaveKeys.Diamonds.Value) = (Plenty, Plenty);
            foreach (var item in new[] { picked, shown })
                keys.Locked[item].Value = unlocks ? 1 : 0;
        });
        var items = MenuDataController.instance.Items(kind);
        Array.ForEach([picked, shown], item => items[item].planelevel = 1);
        var price = unlocks ? items[picked].unlocknum : ((UpgradableEquipment)items[picked]).levelupgold[1];
        var isDiamonds = unlocks && items[picked].unlocktype == UnlockType.Diamonds;

        var page = driver.OpenEquipment(0, kind, shown);
        var invariants = new Invariants(driver.Session);
        driver.Session.Stepped += invariants.Check;
        Button[] taps = [page.itembtn[picked], unlocks ? page.unlockbtn : page.upgradebtn];
        foreach (var (finger, button) in taps.Index())
            Input.PostTouchDown(finger, Display.ToScreen(button.Centre));
        driver.Session.Step();
        foreach (var (finger, button) in taps.Index())
            Input.PostTouchUp(finger, Display.ToScreen(button.Centre));

        Assert.Null(Record.Exception(() => driver.Session.Step()));
        var (bought, other) = unlocks ? (1 - keys.Locked[picked].Value, 1 - keys.Locked[shown].Value)
            : (keys.Level[picked].Value, keys.Level[shown].Value);
        Assert.Equal((isDiamonds ? Plenty : Plenty - price, isDiamonds ? Plenty - price : Plenty, 1, 0),
            (SaveKeys.Coins.Value, SaveKeys.Diamonds.Value, bought, other));
    }

    /// <summary>
    /// Energy bought in the step in which the window comes back after a day away: the game counts the day up to the cap,
    /// and the bought energy lies above it. The books may not tell in which order the two came.
    /// </summary>
    [Fact]
    public void TheBooksLetTimeAwayFillEnergyBeforeAPurchaseOfTheSameStep()
    {
        var driver = MenuDriver.Open(new Session(), () =>
        {
            (SaveKeys.Energy.Value, SaveKeys.Diamonds.Value) = (21, 50);
            SaveKeys.EnergyStart.SetToNow();
        });
        driver.Click(driver.Menu.uplineui.energybtn);
        var offer = driver.Menu.chargeui.energyitems[1];
        var invariants = new Invariants(driver.Session);
        driver.Session.Stepped += invariants.Check;
        Runtime.SetFocus(false);
        Input.PostTouchDown(0, Display.ToScreen(offer.Centre));
        driver.Session.Step();

        var clock = driver.Session.Options.DeviceClock;
        clock.AdjustTime(clock.GetUtcNow().AddDays(1));
        Runtime.SetFocus(true);
        Input.PostTouchUp(0, Display.ToScreen(offer.Centre));
        Assert.Null(Record.Exception(() => driver.Session.Step()));
        Assert.Equal((35, 45), (SaveKeys.Energy.Value, SaveKeys.Diamonds.Value));
    }

    [Fact]
    public void ASeedRepeatsItsOutingWhateverRanBefore()
    {
        static string Play(int seed)
        {
            var outing = new Outing(seed) { Trace = new StringWriter() };
            Assert.Null(outing.Run(steps: 8000));
            return $"{outing.Trace}";
        }

        var first = Play(seed: 3);
        Assert.NotEqual(first, Play(seed: 4));
        Assert.Equal(first, Play(seed: 3));
    }
}
