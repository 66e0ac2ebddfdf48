namespace Talvoran.Playtest;

/// <summary>Plays a new player's first battle, which the novice must win with keys alone.</summary>
public sealed class TutorialVerb : IVerb
{
    public string Name => "tutorial";

    public string Usage => $"{WatchedRun.Usage}: the novice flies the tutorial";

    public Outcome Run(Arguments arguments)
    {
        var report = WatchedRun.Play(BattlePlan.Tutorial, arguments, Skill.Novice);
        return new(report is { Won: true, Stars: GameSize.StarsPerLevel }, new { report.Won, report.Stars });
    }
}
