namespace Talvoran.Playtest;

/// <summary>Plays one campaign level. A lost level is a result; only one that never ends is a failure.</summary>
public sealed class LevelVerb : IVerb
{
    public string Name => "level";

    public string Usage => $"N {WatchedRun.Usage}: plays level N, 0 to 47, with the equipment typical of it";

    public Outcome Run(Arguments arguments)
    {
        if (!int.TryParse(arguments.At(0), out var level) || level is < 0 or >= GameSize.Levels)
            throw new UsageException($"there is no level '{arguments.At(0)}'");
        var report = WatchedRun.Play(BattlePlan.Level(level, Loadout.Typical(level)), arguments, Skill.Ace);
        var figures = new { report.Won, report.Stars, Deaths = report.Tally.diednum, Seconds = Math.Round(report.Seconds, 1) };

        // An idle pilot who gives up has lost; nothing is wrong with the level.
        return new(report.Ended || arguments.Choice("--pilot", Skill.Ace) == Skill.Idle, figures);
    }
}
