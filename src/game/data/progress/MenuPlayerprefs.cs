namespace Talvoran.Game;

/// <summary>The menu's view of the saved progress. This file has the balances; the others have rewards and equipment.</summary>
public sealed partial class MenuPlayerprefs : ProgressStore<MenuPlayerprefs>
{
    /// <summary>A day's videos pay diamonds up to this count; a menu that is loaded anew allows one more.</summary>
    private const int DiamondVideosPerDay = 6;

    private bool basedataflag;

    static MenuPlayerprefs() => ProcessState.Track(() => IsDiamondADReward = true);

    /// <summary>The next rewarded video pays a diamond, not coins.</summary>
    public static bool IsDiamondADReward { get; private set; }
    public static int DiamondAdTimes => SaveKeys.VideosToday.Value;

    /// <summary>The clock ticks from which energy regenerates; always a number.</summary>
    public string EnergyStartTime => SaveKeys.EnergyStart.Value;
    public int energylimittimes => SaveKeys.EnergyCapRaises.Value;
    public int firstshowgame => SaveKeys.MoreGamesShown.Value;
    public int menufirst => SaveKeys.MenuGuide.Value;
    public int bonusisfirst => SaveKeys.BonusCycle.Value;

    public static void SaveAdTimes() => IsDiamondADReward = SaveKeys.VideosToday.Add(1) < DiamondVideosPerDay;

    /// <summary>Starts the day's count of rewarded videos; once per menu scene.</summary>
    public void readBaseData()
    {
        if (basedataflag)
            return;
        basedataflag = true;
        if (SaveKeys.IsFirstToday("AdTimes"))
            SaveKeys.VideosToday.Value = 0;
        IsDiamondADReward = DiamondAdTimes <= DiamondVideosPerDay;
    }

    /// <param name="late">A fly effect is on its way and will bring the top bar's counter up to date.</param>
    public void AddMoney(int num, bool late) => Earn(SaveKeys.Coins, num, late);

    public void AddDiamod(int num, bool late) => Earn(SaveKeys.Diamonds, num, late);

    public void AddEnergy(int num, bool late) => Earn(SaveKeys.Energy, num, late);

    public bool DecMoney(int num) => Spend(SaveKeys.Coins, num);

    /// <summary>Regenerates energy up to the cap and tells whether it is full. Energy bought above the cap stays.</summary>
    public bool recoverEnergy(int num)
    {
        if (allenergy >= maxenergy)
            return true;
        if (num == 0)
            return false;
        SaveKeys.Energy.Add(Math.Min(num, GetDelEnergy()));
        MenuUIController.Current?.updateenergy();
        return allenergy >= maxenergy;
    }

    public void SetMaxenergy(int num, bool late)
    {
        if (allenergy >= maxenergy && allenergy < maxenergy + num)
            SaveKeys.EnergyStart.SetToNow();
        SaveKeys.EnergyCapRaises.Add(1);
        Earn(SaveKeys.EnergyCap, num, late);
    }

    public void SetEnergyStarttime(string text) => SaveKeys.EnergyStart.Value = text;

    public float GetEnergyrota() => (float)allenergy / maxenergy;

    /// <summary>The name of the rank at an index from 0, with its English.</summary>
    public Phrase getplayername(int i) => Ranks.Name(i + 1);

    /// <summary>Promotes the player to the next rank.</summary>
    public void SetExp()
    {
        var level = GetExp().level;
        if (level <= playerExp.Length)
            SaveKeys.Experience.Value = playerExp.Take(level).Sum() + 1;
    }

    public void setmenufirst() => SaveKeys.MenuGuide.Value = 0;

    public void setbonusfirst(int num) => SaveKeys.BonusCycle.Value = num;

    public void Setfirstmoregame() => SaveKeys.MoreGamesShown.Value = 1;

    public void DelAll()
    {
        Prefs.DeleteAll();
        OnReady();
    }

    protected override void OnReady()
    {
        base.OnReady();
        ReadLevels();
        readbox();
        readChallenge();
        readchall_hint();
        readStoreData();
        readstartplane();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            Prefs.Commit();
        base.OnFocus(hasFocus);
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        PostReminders();
    }

    protected override void OnSpent() => RefreshTopBar(late: false);

    private static void Earn(SavedInt balance, int amount, bool late)
    {
        balance.Add(amount);
        RefreshTopBar(late);
    }

    private static void RefreshTopBar(bool late) => MenuUIController.Current?.uplineui.infoUpdate(late);
}
