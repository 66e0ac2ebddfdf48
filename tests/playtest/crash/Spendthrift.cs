namespace Talvoran.Playtest;

/// <summary>
/// Buys and claims in the menu without end, by clicks, one thing to a deal. The same save and seed give the same deals,
/// so what a killed shopper was doing can be rehearsed afterwards.
/// </summary>
internal sealed class Spendthrift
{
    private static readonly DateTimeOffset FirstDay = new(2030, 1, 1, 10, 0, 0, TimeSpan.Zero);

    private readonly Random random;
    private readonly MenuDriver driver;

    public Spendthrift(IPreferenceFile save, int seed)
    {
        // Each seed has a day of its own, and so a login bonus.
        random = new Random(seed);
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(FirstDay.AddDays(random.Next(10_000)));
        driver = MenuDriver.Open(new Session(new() { Save = save, Seed = seed, DeviceClock = clock }));
    }

    private MenuUIController Menu => driver.Menu;

    /// <summary>Writes the progress of a player who can afford everything, owns nothing, and has much to claim.</summary>
    public static void Endow(IPreferenceFile save)
    {
        _ = new Session(new() { Save = save });
        Saves.Reach(GameSize.Levels - 1);
        foreach (var amount in new[] { SaveKeys.Coins, SaveKeys.Diamonds, SaveKeys.Experience, SaveKeys.Energy }
            .Concat(SaveKeys.Parts).Concat(SaveKeys.AchievementCounts))
            amount.Value = 50_000_000;
        SaveKeys.Energy.Value = 1000;
        Prefs.Commit();
    }

    public void Deal() =>
        random.Pick<Action>(BuyPlane, FitOut, FitOut, BuyBoxes, OpenBoxes, BuyEnergy, ClaimGoal, ClaimChest, ClaimBonus)();

    private void BuyPlane()
    {
        var plane = random.Next(GameSize.Planes);
        if (SaveKeys.PlaneLocked[plane].Value == 1)
            driver.BuyPlane(plane);
    }

    private void FitOut()
    {
        var kind = random.Pick(Enum.GetValues<weapontype>());
        var plane = random.Pick(MenuPlayerprefs.instance.GetUnlockPlane());
        var page = driver.OpenEquipment(plane, kind, random.Next(SaveKeys.Equipment[(int)kind].Locked.Length));
        ClickFirst(page.unlockbtn, page.upgradebtn, page.equipedbtn);
    }

    private void BuyBoxes()
    {
        var page = driver.OpenBoxPage();
        driver.Click(random.Pick(page.buyonebtn, page.buyfivebtn, page.buytenbtn));
    }

    private void OpenBoxes()
    {
        var page = driver.OpenBoxPage();
        driver.Click(page.openallbtn);
        while (driver.State == MenuUIState.openboxui)
            driver.Settle().Session.ClickAt(page.openboxui.backbgbtn.Widget.Bounds.Min / 2);
    }

    private void BuyEnergy() =>
        driver.Home().Click(Menu.uplineui.energybtn).Click(random.Pick(Menu.chargeui.energyitems[..2])).Back();

    private void ClaimGoal()
    {
        GoalList list = random.OneIn(2) ? driver.OpenAchievements() : driver.OpenDailyTasks();
        if (Array.Find(list.items, row => row.isfinish) is { } waiting)
            driver.Click(waiting.Widgets.claimbtn);
    }

    private void ClaimChest()
    {
        var island = random.Next(GameSize.Islands);
        driver.OpenIsland(island).Click(Menu.LevelPage.biglevels[island].boxbtn1);
        ClickFirst(Menu.getreward.claimbtn);
    }

    private void ClaimBonus() => driver.ClaimLoginBonus().Back();

    private void ClickFirst(params Button[] buttons)
    {
        if (Array.Find(buttons, button => button.IsReachable) is { } first)
            driver.Click(first);
    }
}
