namespace Talvoran.Game;

/// <summary>The row of a daily task, which pays once a day.</summary>
public sealed class daily_item(GoalWidgets widgets) : GoalRow(widgets)
{
    private const int SecondsPerMinute = 60;

    /// <summary>By task, the English of the table's text; its target goes in.</summary>
    private static readonly string[] EnglishTexts =
    [
        "FINISH ALL OTHER DAILY TASKS", "WIN {0} CAMPAIGN {0:LEVEL|LEVELS}", "FINISH {0} {0:CHALLENGE|CHALLENGES}",
        "UPGRADE EQUIPMENT {0} {0:TIME|TIMES}", "OPEN {0} SUPPLY {0:BOX|BOXES}", "SHOOT DOWN {0} ENEMY {0:PLANE|PLANES}",
        "PLAY FOR {0} {0:MINUTE|MINUTES}",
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
        // The table's text gives its number already, so only the English takes one.
        return new(new Phrase(curdailydata.docstr, EnglishTexts[Index]).Format(target), daytaskitem, target,
            curdailydata.rewardtype, curdailydata.rewardnum, isClaimed);
    }

    protected override void MarkClaimed()
    {
        Progress.setdailytask(Index, DailyTasks.Claimed);
        Platform.flurryEvent_dailytask(Index);
    }
}
