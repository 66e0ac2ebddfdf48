namespace Talvoran.Game;

/// <summary>The list of today's tasks.</summary>
public sealed class DailyUI : GoalList
{
    protected override void ReadCounters() => Progress.readdailytask();
}
