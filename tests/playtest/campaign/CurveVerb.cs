/*
 * Measures how far the starting plane gets, as the share of tries won in two groups of levels. Run
 * picks the first island and the islands from the fifth on, LevelFarm.Run has Play fly them, and
 * Judge compares the pooled share of each group with its limit. The skill in a row also tells
 * Judge which group it belongs to, so the two groups must keep different skills.
 */
namespace Talvoran.Playtest;

/// <summary>Shows that the first island is kind to a beginner, and that the last four cannot be had without the hangar.</summary>
public sealed class CurveVerb : IVerb
{
    private const int FirstLateLevel = 4 * GameSize.LevelsPerIsland;
    private const int EarlyTries = 10;
    private const int LateTries = 5;
    private const double LeastEarlyShare = 0.8;
    private const double MostLateShare = 0.2;

    public string Name => "curve";

    public string Usage => $"[--quality Q] {LevelFarm.Usage}: the starting plane, novice on island 1 and ace on 5 to 8";

    public Outcome Run(Arguments arguments)
    {
        var levels = Enumerable.Range(0, GameSize.Levels)
            .Where(level => level is < GameSize.LevelsPerIsland or >= FirstLateLevel);
        return LevelFarm.Run(this, arguments, [.. levels], level => Play(arguments, level), Judge);
    }

    // The novice has not found the hangar either.
    private static LevelRow Play(Arguments arguments, int level)
    {
        // Run leaves out the islands in between, so a level below FirstLateLevel is on the first
        // island.
        var (skill, tries) = level < FirstLateLevel ? (Skill.Novice, EarlyTries) : (Skill.Ace, LateTries);
        // Unlike the campaign check, this does not stop at a win, since the share needs the full
        // number of tries.
        var wins = Enumerable.Range(0, tries)
            .Count(attempt => LevelFarm.Try(arguments, level, Loadout.Starter, skill, attempt, CampaignVerb.TrySeconds).Won);
        return new(level, skill, wins, tries);
    }

    private static Outcome Judge(List<LevelRow> rows)
    {
        rows.ForEach(row => Console.WriteLine($"{LevelNames.Number(row.Level)}  {row.Skill,-6}  won {row.Wins} of {row.Tries}"));
        var (early, late) = (Share(Skill.Novice), Share(Skill.Ace));
        return new(early >= LeastEarlyShare && late <= MostLateShare,
            new { NoviceEarly = Math.Round(early, 3), StarterLate = Math.Round(late, 3) });

        double Share(Skill skill)
        {
            // Wins are pooled, so a hard level can be offset by an easy one. Six early levels at
            // 10 tries make 60, of which 48 must be won; 24 late levels at 5 make 120, of which 24
            // may be.
            var flown = rows.FindAll(row => row.Skill == skill);
            return (double)flown.Sum(row => row.Wins) / flown.Sum(row => row.Tries);
        }
    }

    private sealed record LevelRow(int Level, Skill Skill, int Wins, int Tries);
}
