/*
 * Opens the equipment pages for one plane and keeps one of them visible. enable hands the plane to
 * the WeaponItem pages, colours the tabs and opens tab 0; tab clicks go through ClickTab to
 * change_item, which shows the matching page and hides the rest. The tab number indexes the four
 * arrays in parallel, so their order must match the numbers in the click handlers.
 */
namespace Talvoran.Game;

/// <summary>The screen that fits out one plane: a tab and a page for each kind of equipment.</summary>
public sealed class UpgradeUI : MenuScreen
{
    private static readonly Color LackingColor = new(0.72f, 0.72f, 0.72f);

    public required Button armourbtn, machinebtn, multiplemissilebtn, longmissilebtn, missilelurebtn;
    public required Label planenamelabel, planelevellabel;

    // By tab.
    public required Node[] btnitemflag;
    public required Sprite[] btnsprite;
    public required Label[] weaponname;
    public required WeaponItem[] weaponitem;

    public int CurPlane { get; private set; }

    /// <summary>The open tab, or -1.</summary>
    public int curitemnum { get; private set; } = -1;

    public Button[] Tabs => [armourbtn, machinebtn, multiplemissilebtn, longmissilebtn, missilelurebtn];

    public void enable(int planeindex)
    {
        uiobj.Show();
        CurPlane = planeindex;
        var plane = Tables.PlaneData[planeindex];
        (planenamelabel.Text, planelevellabel.Text) = (plane.name, plane.level.ToString());
        foreach (var (tab, page) in weaponitem.Index())
        {
            // The tab of a slot that the plane lacks only looks shut.
            page.enable(planeindex);
            // With plane.weapons at 3, tabs 0 to 2 look open and 3 and 4 look dimmed, yet those
            // can still be clicked.
            btnsprite[tab].SpriteName = tab < plane.weapons ? "QH_biaoQianWeiXuanZhong" : "QH_biaoQianWeiXuanZhongHui";
            weaponname[tab].Color = tab < plane.weapons ? Color.White : LackingColor;
        }

        // Comes after the loop, because resetScroll uses the item that page.enable has chosen.
        change_item(0);
    }

    public void disable()
    {
        uiobj.Hide();
        // Without this, change_item(0) in the next enable would return early if tab 0 had been
        // open, and the list would not scroll back.
        curitemnum = -1;
    }

    public void change_item(int itemnum)
    {
        if (itemnum == curitemnum)
            return;

        curitemnum = itemnum;
        foreach (var (tab, page) in weaponitem.Index())
        {
            btnitemflag[tab].Show(tab == itemnum);
            page.uiobj.Show(tab == itemnum);
        }

        weaponitem[itemnum].resetScroll();
    }

    public void clickarmour(Button? _) => ClickTab(0);

    public void clickmachine(Button? _) => ClickTab(1);

    public void clickmultiple(Button? _) => ClickTab(2);

    public void clicklong(Button? _) => ClickTab(3);

    public void clickmissilelure(Button? _) => ClickTab(4);

    protected override void OnWake()
    {
        armourbtn.Clicked += clickarmour;
        machinebtn.Clicked += clickmachine;
        multiplemissilebtn.Clicked += clickmultiple;
        longmissilebtn.Clicked += clicklong;
        missilelurebtn.Clicked += clickmissilelure;
    }

    private void ClickTab(int tab)
    {
        Play(AudioType.UI_BTN);
        change_item(tab);
    }
}
