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
        ["lies behind"] = () =>
        {
            MenuUIController.instance.enable_optionui();
            MenuUIController.instance.enable_chargeui(StorePage.Coins);
        },
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheChecksNoticeAFault(string complaint)
    {
        var invariants = new Invariants(MenuDriver.Open(new Session()).Session);
        invariants.Check();
        Sabotage[complaint]();

        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(invariants.Check).Message);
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
