namespace Talvoran.Game;

/// <summary>
/// What the battle's and the menu's view of the saved progress share. Single values are read straight from the save.
/// The arrays are copies for the screens to read; a change always starts from the save, never from a copy.
/// </summary>
public abstract class ProgressStore<TSelf> : SceneService<TSelf> where TSelf : ProgressStore<TSelf>
{
    public const int SecondsPerEnergy = 300;
    private const int EveningReminderHour = 19;

    public readonly int[] piecenum = new int[GameSize.Parts];
    public readonly int[] ds_item_achi = new int[GameSize.Achievements];
    public readonly int[] daytask_item = new int[GameSize.DailyTasks];

    private bool islostfocus;

    public int allmoney => SaveKeys.Coins.Value;
    public int alldiamond => SaveKeys.Diamonds.Value;
    public int allexp => SaveKeys.Experience.Value;
    public int allenergy => SaveKeys.Energy.Value;
    public int maxenergy => SaveKeys.EnergyCap.Value;

    public int[] playerExp => Ranks.Steps;

    /// <summary>The rank of an experience total; of the player's own when it is negative.</summary>
    public expdata GetExp(int expnum = -1) => Ranks.For(expnum < 0 ? allexp : expnum);

    public int GetDelEnergy() => maxenergy - allenergy;

    public bool DecDiamond(int num) => Spend(SaveKeys.Diamonds, num);

    public bool DecEnergy(int num)
    {
        if (allenergy >= maxenergy && allenergy >= num && allenergy - num < maxenergy)
            SaveKeys.EnergyStart.SetToNow();
        return Spend(SaveKeys.Energy, num);
    }

    public void readpiece() => SaveKeys.Parts.ReadInto(piecenum);

    public void addpiece(int index, int num)
    {
        if (num != 0)
            piecenum[index] = SaveKeys.Parts[index].Add(num);
    }

    public virtual void readachievement() => SaveKeys.AchievementCounts.ReadInto(ds_item_achi);

    public void readdailytask()
    {
        DailyTasks.ResetOnNewDay();
        SaveKeys.DailyProgress.ReadInto(daytask_item);
    }

    public void adddailytask(int index, int num)
    {
        // The day turns before progress is added, or its first progress would be wiped with yesterday's.
        readdailytask();
        if (num != 0 && daytask_item[index] != DailyTasks.Claimed)
            daytask_item[index] = SaveKeys.DailyProgress[index].Add(num);
    }

    protected override void OnReady()
    {
        readpiece();
        readachievement();
        SaveKeys.DailyProgress.ReadInto(daytask_item);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            islostfocus = true;
            PostReminders();
        }
        else if (islostfocus)
            Platform.cancleAllNotification();
    }

    protected override void OnUpdate() => PlayedToday.Look();

    /// <summary>The time played today joins its daily task only now; until then it is added where it is shown.</summary>
    protected override void OnQuit() => adddailytask(DailyTasks.SecondsPlayed, PlayedToday.Seconds);

    protected virtual void OnSpent()
    {
    }

    protected bool Spend(SavedInt balance, int amount)
    {
        if (!balance.Spend(amount))
            return false;
        OnSpent();
        return true;
    }

    protected void AddToAchievement(int index, int num)
    {
        if (num != 0)
            ds_item_achi[index] = SaveKeys.AchievementCounts[index].Add(num);
    }

    protected void PostReminders()
    {
        var secondsToEvening = EveningReminderHour * 3600 - (int)Clock.LocalNow.TimeOfDay.TotalSeconds;
        if (secondsToEvening > 0)
        {
            var missing = GetDelEnergy();
            var fillsByThen = missing > 0 && secondsToEvening >= missing * SecondsPerEnergy;
            Post(0, fillsByThen ? Reminder.EnergyFull : Reminder.EnemyComing);
        }

        Post(1, Reminder.DailyReward);
        Post(2, Reminder.DailyReward);
        Post(3, Reminder.EnergyFull);
        for (var id = 4; id < Platform.NotificationIds; id++)
            Post(id, Reminder.NewMission);

        static void Post(int id, Reminder text) => Platform.setNotification(id, 1, 0, Platform.notification[(int)text]);
    }

    /// <summary>The entries of <see cref="Platform.notification"/>.</summary>
    private enum Reminder { EnemyComing, EnergyFull, DailyReward, NewMission }
}
