namespace Talvoran.Game;

/// <summary>The week of login bonuses. The host counts the days; the save only knows whether the first week is over.</summary>
public sealed class DailyBonusUI : MenuPopup
{
    // The values of MenuPlayerprefs.bonusisfirst; it starts between them, at 1.
    public const int LaterWeeks = 0;
    public const int FirstWeekClaimed = 2;

    /// <summary>The host's answer when no day waits to be claimed.</summary>
    public const int NoDay = -1;

    public required DailyBonusItem[] bonusitems;

    public void enable()
    {
        init_ui_info();
        Open();
    }

    private void init_ui_info()
    {
        var (progress, tables) = (MenuPlayerprefs.instance, MenuDataController.instance);
        var daycount = Platform.GetBonusCount();
        if (daycount == 0 && progress.bonusisfirst == FirstWeekClaimed)
            progress.setbonusfirst(LaterWeeks);

        var alreadgetcount = daycount == NoDay ? Platform.GetBonusAlreadyGot() % GameSize.BonusDays : daycount;
        var week = progress.bonusisfirst == LaterWeeks ? tables.bonusdata : tables.firstbonusdata;
        foreach (var (day, cell) in bonusitems.Index())
            cell.enable(day, week[day], daycount, alreadgetcount);
    }
}
