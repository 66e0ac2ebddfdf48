/*
 * Flies each level with three pilots' setups and passes only if typical equipment wins, the finest
 * earns full stars and an idle pilot does not win. Run hands Play and Judge to LevelFarm.Run,
 * which plays the levels in child processes and returns their rows in level order. Play therefore
 * has to put all that Judge needs into its LevelRow.
 */
namespace Talvoran.Playtest;

/// <summary>Shows that every level can be won, that every star can be earned, and that no level wins itself.</summary>
public sealed class CampaignVerb : IVerb
{
    /// <summary>A try that is not over by then counts as lost.</summary>
    public const float TrySeconds = 600;

    private const int TriesToWin = 3;
    private const int TriesForStars = 5;

    public string Name => "campaign";

    public string Usage => $"[--quality Q] {LevelFarm.Usage}: flies all 48 levels for a win, for their stars, and hands off";

    public Outcome Run(Arguments arguments) =>
        LevelFarm.Run(this, arguments, [.. Enumerable.Range(0, GameSize.Levels)], level => Play(arguments, level), Judge);

    private static LevelRow Play(Arguments arguments, int level)
    {
        // Tries stops at the first report that is good enough, so the last one is the win if there
        // was any, and otherwise the final defeat. Play can read typical[^1] because at least one
        // try is made.
        var typical = Tries(Loadout.Typical(level), TriesToWin, report => report.Won);

        // The save keeps a level's best battle, so the three stars must come together.
        var finest = Tries(Loadout.Finest, TriesForStars, report => report.Stars == GameSize.StarsPerLevel);
        var idle = LevelFarm.Try(arguments, level, Loadout.Typical(level), Skill.Idle, attempt: 0, TrySeconds);
        return new(level, typical[^1].Won, typical.Count, typical[^1].Seconds, typical[^1].Stars,
            finest.Max(report => report.Stars), finest.Count, idle.Won);

        List<BattleReport> Tries(Loadout loadout, int most, Predicate<BattleReport> isEnough)
        {
            var reports = new List<BattleReport>();
            // The count so far serves as the attempt number, which goes into the seed: a retry
            // rolls other dice, yet a second run repeats it. Two defeats and a win are attempts 0,
            // 1 and 2, and give a count of 3.
            while (reports.Count < most && !reports.Exists(isEnough))
                reports.Add(LevelFarm.Try(arguments, level, loadout, Skill.Ace, reports.Count, TrySeconds));
            return reports;
        }
    }

    private static Outcome Judge(List<LevelRow> rows)
    {
        Console.WriteLine("level  typical equipment            best equipment      idle");
        foreach (var row in rows)
        {
            Console.WriteLine($"{LevelNames.Number(row.Level),-6} {(row.Won ? "won " : "LOST")} try {row.Tries}, "
                + $"{MyMath.TimeSet(row.Seconds),5}, {row.Stars} stars   {row.BestStars} stars in {row.StarTries} tries  "
                + (row.IdleWon ? "WON" : "-"));
        }

        var (won, stars, idleWon) = (rows.Count(row => row.Won), rows.Sum(row => row.BestStars), rows.Count(row => row.IdleWon));
        // One star short on any level spoils the sum: 48 levels at three stars need all 144.
        var passed = won == rows.Count && stars == rows.Count * GameSize.StarsPerLevel && idleWon == 0;
        return new(passed, new { won, stars, idleWon });
    }

    private sealed record LevelRow(
        int Level, bool Won, int Tries, float Seconds, int Stars, int BestStars, int StarTries, bool IdleWon);
}
