/*
 * Builds the equipment screen: a dimming blocker, a row of five tabs, a plate for the current
 * plane and one EquipmentPage per tab. The Tabs table drives both the tab buttons and the pages,
 * so entry n of each array in the returned UpgradeUI belongs to the same kind. The pages are built
 * up front and start hidden.
 */
namespace Talvoran.Content;

/// <summary>The equipment screen: five tabs over the dimmed hangar, each with its <see cref="EquipmentPage"/>.</summary>
public static class LoadoutScreen
{
    private const float TabWidth = 120;
    private const float TabRow = -TopBar.Height - 27;

    /// <summary>
    /// Build hands tabs[0] to tabs[4] to named buttons, so a new order here must be matched there.
    /// </summary>
    private static readonly (weapontype Kind, Phrase Text)[] Tabs =
    [
        (weapontype.armour, new("护甲", "ARMOUR")),
        (weapontype.gun, new("机枪", "GUN")),
        (weapontype.multiple, new("多目标导弹", "MULTI-TARGET")),
        (weapontype.longrange, new("远程导弹", "LONG-RANGE")),
        (weapontype.miss, new("导弹诱饵", "DECOY")),
    ];

    public static UpgradeUI Build(Node parent)
    {
        var root = parent.Screen("loadout");
        root.Blocker(0.7f);
        root.Cover("vignette", Theme.Deep.WithAlpha(0.8f));

        var top = root.Anchored(0, 1);
        top.Image("white", 0, TabRow - 19, 0, 1, Theme.Cyan.WithAlpha(0.45f)).Node.Add(new Stretch { WidthMargin = 0 });
        var tabs = Tabs.Select((tab, column) => Tab(top, column)).ToArray();

        var plane = root.Anchored(-1, 1).AddChild("plane", new(0, TabRow - 50, 0));
        plane.TitleBand(180, 46);
        plane.Text("当前战机  CURRENT PLANE", 58, 11, 100, 9, TextAlign.Left, Theme.Cyan, bold: true);

        // The menu's tables say how many items each kind has, which becomes the number of cards on
        // its page.
        var tables = GameTables.Menu();
        return root.Add(new UpgradeUI
        {
            armourbtn = tabs[0].Button,
            machinebtn = tabs[1].Button,
            multiplemissilebtn = tabs[2].Button,
            longmissilebtn = tabs[3].Button,
            missilelurebtn = tabs[4].Button,
            btnsprite = [.. tabs.Select(tab => (Sprite)tab.Button.Widget)],
            btnitemflag = [.. tabs.Select(tab => tab.Highlight)],
            weaponname = [.. tabs.Select(tab => tab.Name)],
            planelevellabel = plane.ClassBadge(30, 0),
            planenamelabel = plane.Text("", 58, -6, 110, 17, TextAlign.Left, bold: true),
            weaponitem = [.. Tabs.Select(tab => EquipmentPage.Build(root, tab.Kind, tables.Items(tab.Kind).Count))],
        });
    }

    private static (Button Button, Node Highlight, Label Name) Tab(Node top, int column)
    {
        var (kind, (chinese, english)) = Tabs[column];
        // Column 2 is the middle, so the five tabs stand evenly round the centre at -248, -124, 0,
        // 124 and 248.
        var (tab, highlight) = top.Tab(english, (column - 2) * (TabWidth + 4), TabRow, TabWidth);
        // Looked up by enum value and not by column, so the tabs can stand in an order of their
        // own.
        tab.Node.Icon(HangarUi.Glyphs[(int)kind], -39, 0, 21);
        return (tab, highlight, tab.TabCaption(chinese, english, -23, 76, size: 14));
    }
}
