namespace Talvoran.Game;

/// <summary>What each daily task counts, and the reset that starts them afresh each day.</summary>
public static class DailyTasks
{
    /// <summary>The progress of a task whose reward was taken.</summary>
    public const int Claimed = -1;

    public const int OtherTasks = 0;
    public const int LevelsWon = 1;
    public const int ChallengesFinished = 2;
    public const int Upgrades = 3;
    public const int BoxesOpened = 4;
    public const int PlanesShotDown = 5;
    public const int SecondsPlayed = 6;

    /// <summary>The server time only tells that a host is there; the date is the device's.</summary>
    internal static void ResetOnNewDay()
    {
        if (Platform.GetServerTime() <= 0 || !SaveKeys.IsFirstToday("daytasktime"))
            return;
        foreach (var task in SaveKeys.DailyProgress)
            task.Value = 0;
    }
}
