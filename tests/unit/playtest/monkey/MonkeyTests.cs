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
        ["\"战斗\" is shown with no English"] = () => MenuUIController.instance.mainui.battlebtn.Node.All<EnglishLine>().First().Node.Hide(),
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
