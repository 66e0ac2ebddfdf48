namespace Talvoran.Playtest;

/// <summary>Plays one battle for a verb, with the options that such verbs share.</summary>
internal static class WatchedRun
{
    public const string Usage = "[--pilot ace|novice|idle] [--quality Q] [--window]";

    // Some tasks, such as a landing, wait for ever; an idle pilot who has not won by now has lost.
    private const float IdleSeconds = 300;

    public static BattleReport Play(BattlePlan plan, Arguments arguments, Skill usualPilot)
    {
        var (skill, quality) = (arguments.Choice("--pilot", usualPilot), arguments.Quality);
        using var view = arguments.Has("--window") ? new LiveView() : null;
        var session = plan.Open(new(new() { Seed = arguments.Seed, Quality = quality, IsDrawn = view is not null }));
        view?.Watch(session);
        var isIdle = skill == Skill.Idle;
        var report = session.PlayBattle(skill, seconds: isIdle ? IdleSeconds : BattleDriver.PatienceSeconds);
        if (!report.Ended)
        {
            var task = TasksController.instance.CurTask?.GetType().Name;
            Console.Error.WriteLine(isIdle ? $"The idle pilot gives up in the {task}." : $"The battle is stuck in its {task}.");
        }

        return report;
    }
}
