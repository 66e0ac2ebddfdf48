namespace Talvoran.Game;

/// <summary>The list of achievements.</summary>
public sealed class AchievementUI : GoalList
{
    protected override void ReadCounters() => Progress.readachievement();
}
