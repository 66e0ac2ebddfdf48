namespace Talvoran.Playtest;

/// <summary>
/// Shares levels out among copies of this program, since the game's state is process-wide. Each copy runs the same verb
/// on its share and hands its rows back as its closing line.
/// </summary>
public static class LevelFarm
{
    public const string Usage = "[--jobs N]";

    private const string ShareOption = "--share";

    /// <summary>Plays the levels, and has their rows judged in the order of the levels.</summary>
    public static Outcome Run<TRow>(
        IVerb verb, Arguments arguments, IReadOnlyList<int> levels, Func<int, TRow> play, Func<List<TRow>, Outcome> judge)
    {
        var jobs = Math.Clamp(arguments.Number("--jobs", Environment.ProcessorCount), 1, levels.Count);
        if (arguments.Has(ShareOption))
        {
            var share = arguments.Number(ShareOption, 0);
            return new(true, levels.Where((_, index) => index % jobs == share).Select(play).ToList());
        }

        var workers = Enumerable.Range(0, jobs).Select(share =>
            Child.Figures<List<TRow>>([verb.Name, "--jobs", $"{jobs}", ShareOption, $"{share}", .. arguments.Words]));
        var shares = Task.WhenAll(workers).GetAwaiter().GetResult();
        return judge([.. levels.Select((_, index) => shares[index % jobs][index / jobs])]);
    }

    /// <summary>One try at a level, in a new game and without a revive. Its dice do not depend on which copy plays it.</summary>
    public static BattleReport Try(Arguments arguments, int level, Loadout loadout, Skill skill, int attempt, float seconds)
    {
        var session = new Session(new()
        {
            Seed = unchecked((arguments.Seed * GameSize.Levels + level) * 100 + attempt),
            Quality = arguments.Quality,
        });
        return BattlePlan.Level(level, loadout).Open(session).PlayBattle(skill, revives: 0, seconds);
    }
}
