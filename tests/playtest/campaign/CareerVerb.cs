namespace Talvoran.Playtest;

/// <summary>
/// Shows that the economy carries a player through the whole campaign with no video and no revive, and keeps its books:
/// every amount that a screen priced or showed reached the save, and the pay and prices were those of the tables.
/// </summary>
public sealed class CareerVerb : IVerb
{
    private const int MostBattles = 150;
    private static readonly TimeSpan LeastFirstSitting = TimeSpan.FromHours(1);

    private static readonly (string Name, Func<SavedInt, bool> IsOf)[] Currencies =
    [
        ("coins", account => account == SaveKeys.Coins),
        ("diamonds", account => account == SaveKeys.Diamonds),
        ("parts", account => SaveKeys.Parts.Contains(account)),
    ];

    private static readonly SavedInt[] Holdings = [SaveKeys.Coins, SaveKeys.Diamonds, .. SaveKeys.Parts];

    public string Name => "career";

    public string Usage => "[--pilot ace|novice] [--quality Q]: plays one save from empty to level 8-6 through the menus";

    public Outcome Run(Arguments arguments)
    {
        var session = new Session(new() { Seed = arguments.Seed, Quality = arguments.Quality });
        var startingBalances = Currencies.Select(currency => Balance(currency.IsOf)).ToArray();
        var career = new Career(session, arguments.Choice("--pilot", Skill.Ace));
        career.Play(MostBattles, Console.WriteLine);

        // Energy that never ran out has lasted as long as the career, which must then have been an hour at least.
        var energyLasted = career.FirstSitting ?? career.Played;
        Console.WriteLine(career.FirstSitting is null
            ? $"Energy never ran out in {energyLasted.TotalMinutes:0} minutes of play."
            : $"Energy first ran out after {energyLasted.TotalMinutes:0} minutes of play.");

        var figures = new Dictionary<string, object>
        {
            ["levelsWon"] = career.LevelsWon,
            ["battles"] = career.Battles,
            ["videos"] = career.Videos,
            ["energyMinutes"] = (int)energyLasted.TotalMinutes,
        };
        var isBalanced = true;
        foreach (var ((name, isOf), start) in Currencies.Zip(startingBalances))
        {
            var totals = career.Books.Totals(isOf).ToList();
            var (earned, spent, now) = (totals.Sum(kind => kind.Earned), totals.Sum(kind => kind.Spent), Balance(isOf));
            isBalanced &= start + earned - spent == now;
            Console.WriteLine($"{name}: {start:N0} + {earned:N0} earned ({Kinds(totals, kind => kind.Earned)}) "
                + $"- {spent:N0} spent ({Kinds(totals, kind => kind.Spent)}) = {start + earned - spent:N0}; the save holds {now:N0}");
            (figures[$"{name}Earned"], figures[$"{name}Spent"]) = (earned, spent);
        }

        var passed = career.LevelsWon == GameSize.Levels && career.Videos == 0 && energyLasted >= LeastFirstSitting
            && isBalanced;
        return new(passed, figures);
    }

    private static int Balance(Func<SavedInt, bool> isOf) =>
        Holdings.Where(isOf).Sum(account => account.Value);

    private static string Kinds(
        IEnumerable<(string Kind, int Earned, int Spent)> totals, Func<(string Kind, int Earned, int Spent), int> amount) =>
        string.Join(", ", totals.Where(kind => amount(kind) > 0).Select(kind => $"{kind.Kind} {amount(kind):N0}"));
}
