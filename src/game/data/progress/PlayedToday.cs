namespace Talvoran.Game;

/// <summary>
/// The game time of this run that fell on the device's present date, for the daily task that counts it. Each date keeps its
/// own share, so neither a run past midnight nor a clock set to another day moves time from one date to another.
/// </summary>
public static class PlayedToday
{
    private static readonly Dictionary<DateTime, float> EarlierShares = [];
    private static DateTime date;
    private static float dateBegan, lastLook;

    static PlayedToday() => ProcessState.Track(() =>
    {
        EarlierShares.Clear();
        (date, dateBegan, lastLook) = (default, 0, 0);
    });

    /// <summary>Whole seconds of game time played on today's date in this run.</summary>
    public static int Seconds
    {
        get
        {
            Look();
            return (int)(EarlierShares.GetValueOrDefault(date) + Clock.Time - dateBegan);
        }
    }

    /// <summary>Notes a change of date; it is called every step, so that a clock that is set is seen at once.</summary>
    public static void Look()
    {
        // While the clock reads no date of the calendar, the time goes on to the date that it last read.
        var now = Clock.LocalNow;
        if (Clock.IsCalendarSound && now.Date != date)
        {
            // Since the last look, the new date can have had no more than the time since its midnight.
            var turn = MathF.Max(lastLook, Clock.Time - (float)now.TimeOfDay.TotalSeconds);
            if (date != default)
                EarlierShares[date] = EarlierShares.GetValueOrDefault(date) + turn - dateBegan;
            (date, dateBegan) = (now.Date, turn);
        }

        lastLook = Clock.Time;
    }
}
