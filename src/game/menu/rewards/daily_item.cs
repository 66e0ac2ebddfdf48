namespace Talvoran.Game;

/// <summary>The row of a daily task, which pays once a day.</summary>
public sealed class daily_item(GoalWidgets widgets) : GoalRow(widgets)
{
    private const int SecondsPerMinute = 60;

    /// <summary>By task; its target goes in.</summary>
    private static readonly string[] EnglishTexts =
    [
        "FINISH ALL OTHER DAILY TASKS", "WIN {0} CAMPAIGN LEVELS", "FINISH {0} CHALLENGES", "UPGRADE EQUIPMENT {0} TIMES",
        "OPEN {0} SUPPLY BOX", "SHOOT DOWN {0} ENEMY PLANES", "PLAY FOR {0} MINUTES",
    ];

    public int dailyitemnum => Index;

    private DailyData curdailydata => Tables.DayData[Index];

    protected override Goal Refresh()
    {
        var target = Progress.finishNum[Index];
        var daytaskitem = Index == DailyTasks.OtherTasks ? Progress.readdaytask_zero() : Progress.daytask_item[Index];
        var isClaimed = daytaskitem == DailyTasks.Claimed;

        // Today's share of this run is saved only when it ends.
        if (Index == DailyTasks.SecondsPlayed)
            (daytaskitem, target) = ((daytaskitem + PlayedToday.Seconds) / SecondsPerMinute, target / SecondsPerMinute);
        return new(curdailydata.docstr, string.Format(EnglishTexts[Index], target), daytaskitem, target,
            curdailydata.rewardtype, curdailydata.rewardnum, isClaimed);
    }

    protected override void MarkClaimed()
    {
        Progress.setdailytask(Index, DailyTasks.Claimed);
        Platform.flurryEvent_dailytask(Index);
    }
}
