namespace Talvoran.Playtest;

/// <summary>Plays one battle for a verb, with the options that such verbs share.</summary>
internal static class WatchedRun
{
    public const string Usage = "[--pilot ace|novice|idle] [--quality Q] [--window]";

    public static BattleReport Play(BattlePlan plan, Arguments arguments, Skill usualPilot)
    {
        var (skill, quality) = (arguments.Choice("--pilot", usualPilot), arguments.Choice("--quality", Quality.High));
        using var view = arguments.Has("--window") ? new LiveView() : null;
        var session = plan.Open(new(new() { Seed = arguments.Seed, Quality = quality, IsDrawn = view is not null }));
        view?.Watch(session);
        var report = session.PlayBattle(skill);
        if (!report.Ended)
            Console.Error.WriteLine($"The battle is stuck in its {TasksController.instance.CurTask?.GetType().Name}.");
        return report;
    }
}
