namespace Talvoran.Game;

/// <summary>The row of a daily task, which pays once a day.</summary>
public sealed class daily_item(GoalWidgets widgets) : GoalRow(widgets)
{
    private const int SecondsPerMinute = 60;

    public int dailyitemnum => Index;

    protected override Goal Refresh()
    {
        var (task, target) = (Tables.DayData[Index], Progress.finishNum[Index]);
        var count = Index == DailyTasks.OtherTasks ? Progress.readdaytask_zero() : Progress.daytask_item[Index];
        var isClaimed = count == DailyTasks.Claimed;

        // The time of this run is saved only when it ends.
        if (Index == DailyTasks.SecondsPlayed)
            (count, target) = ((count + (int)Clock.Time) / SecondsPerMinute, target / SecondsPerMinute);
        return new(task.docstr, count, target, task.rewardtype, task.rewardnum, isClaimed);
    }

    protected override void MarkClaimed()
    {
        Progress.setdailytask(Index, DailyTasks.Claimed);
        Platform.flurryEvent_dailytask(Index);
    }
}
