/*
 * Shows one of three tabs by matching a tab number against two parallel arrays, then calls enable
 * on that tab's own screen. Outside callers come in through enable and player clicks through
 * ClickTab; both end in show_select_item, which records the open tab in curshowitem. GetHintinfo
 * lights the dots, and opening a tab puts its dot out.
 */
namespace Talvoran.Game;

/// <summary>The reward hub, with a tab each for supply boxes, achievements and daily tasks.</summary>
public sealed class RewardUI : MenuScreen
{
    private const int DailyTab = 2;

    public required Button boxbtn, achievementbtn, dailybtn, closebtn;
    public required BoxUI boxui;
    public required AchievementUI achiui;
    public required DailyUI dailyui;
    /// <summary>The dots on the tabs that have something to claim.</summary>
    public required Node achihint, dailyhint;

    // By tab.
    public required Node[] selectflag, itemobj;

    /// <summary>The open tab, or -1.</summary>
    public int curshowitem { get; private set; } = -1;

    public void enable(int shownum)
    {
        uiobj.Show();
        // Any number but AchievementsTab falls back to the boxes, so the daily tab is reached by
        // its button, where the server check stands. Going past ClickTab matters: disable leaves
        // curshowitem as it was, and ClickTab would drop a request for that same tab.
        show_select_item(shownum == MenuUIController.AchievementsTab ? shownum : MenuUIController.BoxesTab);
    }

    public void disable() => uiobj.Hide();

    /// <summary>Lights the dots of the tabs with something to claim, and tells whether there is one.</summary>
    public bool GetHintinfo()
    {
        // Both lists are asked before either result is tested; a short-circuiting || would leave
        // the daily rows and their dot stale whenever an achievement is waiting.
        var (hasAchievement, hasTask) = (achiui.hintenable(), dailyui.hintenable());
        if (hasAchievement)
            achihint.Show();
        if (hasTask)
            dailyhint.Show();
        return hasAchievement || hasTask;
    }

    public void OnClickboxBtn(Button? _) => ClickTab(MenuUIController.BoxesTab);

    public void OnClickachiBtn(Button? _) => ClickTab(MenuUIController.AchievementsTab);

    public void OnClickdailyBtn(Button? _)
    {
        // The open tab is ruled out first, so clicking it again cannot bring up the network
        // message.
        if (curshowitem != DailyTab && ServerCheck.Passes())
            ClickTab(DailyTab);
    }

    public void OnClickcloseBtn(Button? _)
    {
        Play(AudioType.UI_BTN);
        Back.LeaveToast();
        Back.BackFun();
    }

    protected override void OnWake()
    {
        boxbtn.Clicked += OnClickboxBtn;
        achievementbtn.Clicked += OnClickachiBtn;
        dailybtn.Clicked += OnClickdailyBtn;
        closebtn.Clicked += OnClickcloseBtn;
    }

    private void ClickTab(int tab)
    {
        if (tab == curshowitem)
            return;

        Play(AudioType.UI_BTN);
        show_select_item(tab);
    }

    private void show_select_item(int tab)
    {
        curshowitem = tab;
        // The loop runs over itemobj, so selectflag needs at least as many entries, in the same
        // tab order.
        for (var other = 0; other < itemobj.Length; other++)
        {
            selectflag[other].Show(other == tab);
            itemobj[other].Show(other == tab);
        }

        switch (tab)
        {
            case MenuUIController.AchievementsTab:
                // The dot goes out on opening, even if a reward stays unclaimed; the next
                // GetHintinfo lights it again.
                achihint.Hide();
                achiui.enable();
                break;
            case DailyTab:
                dailyhint.Hide();
                dailyui.enable();
                break;
            default:
                boxui.enable();
                break;
        }
    }
}
