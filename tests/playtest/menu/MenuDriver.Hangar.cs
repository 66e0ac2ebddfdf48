namespace Talvoran.Playtest;

// The ways to the hangar, the equipment pages and the reward hub.
public sealed partial class MenuDriver
{
    /// <summary>Where a click closes the rewards of an opening without meeting any of them.</summary>
    public static readonly Vector2 BelowTheRewards = new(0, -200);

    public GarageUI OpenHangar(int plane)
    {
        if (State != MenuUIState.garageui)
            Home().Click(Menu.mainui.storebtn, MenuUIState.garageui);
        Click(Menu.garageui.planebtn[plane]);
        return Menu.garageui;
    }

    /// <returns>False when the rank or the price was out of reach.</returns>
    public bool BuyPlane(int plane)
    {
        Click(OpenHangar(plane).buybtn);
        if (State == MenuUIState.confirm_buyplane)
            Click(Menu.garageui.confirmwi.okbtn);
        return MenuPlayerprefs.instance.DS_Plane[plane].islock == 0;
    }

    /// <summary>Shows an item on its page, for a plane that the player owns.</summary>
    public WeaponItem OpenEquipment(int plane, weapontype kind, int item)
    {
        var screen = Menu.upgradeui;
        if (State != MenuUIState.upgradeui || screen.CurPlane != plane)
            Click(OpenHangar(plane).upgradebtn, MenuUIState.upgradeui);
        var tab = Array.FindIndex(screen.weaponitem, page => page.curtype == kind);
        Click(screen.Tabs[tab]).Click(screen.weaponitem[tab].itembtn[item]);
        return screen.weaponitem[tab];
    }

    /// <summary>Drags across the plane in the hangar, fast enough to open the full-screen view.</summary>
    public MenuDriver ViewPlane()
    {
        Session.Drag(new(-60, 20), new(60, 20), steps: 8);
        return Settle();
    }

    public BoxUI OpenBoxPage()
    {
        Home().Click(Menu.mainui.boxbtn, MenuUIState.rewardui);
        return Menu.rewardui.boxui;
    }

    /// <summary>Opens every box that the player holds, watches the rewards come in and clicks them away.</summary>
    public MenuDriver OpenBoxes()
    {
        var page = OpenBoxPage();
        Click(page.openallbtn, MenuUIState.openboxui);
        Session.WaitUntil(() => page.openboxui.backflag.IsShown);
        Session.ClickAt(BelowTheRewards);
        return Settle();
    }

    public AchievementUI OpenAchievements()
    {
        Home().Click(Menu.mainui.rewardbtn, MenuUIState.rewardui);
        return Menu.rewardui.achiui;
    }

    public DailyUI OpenDailyTasks()
    {
        OpenBoxPage();
        Click(Menu.rewardui.dailybtn);
        return Menu.rewardui.dailyui;
    }

    /// <summary>Claims every reward that waits in the open list.</summary>
    public MenuDriver ClaimAll(GoalList list)
    {
        while (Array.Find(list.items, row => row.isfinish) is { } waiting)
            Click(waiting.Widgets.claimbtn);
        return this;
    }

    /// <summary>Opens the login bonus and claims today's gift, if there is one. The popup stays open.</summary>
    public MenuDriver ClaimLoginBonus()
    {
        Home().Click(Menu.mainui.dailybtn, MenuUIState.bonusui);
        return Array.Find(Menu.dailybonusui.bonusitems, day => day.selectsp.IsShown) is { } today ? Click(today.claimbtn) : this;
    }
}
