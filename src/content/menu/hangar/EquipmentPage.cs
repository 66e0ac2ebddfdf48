/*
 * Builds one page of the equipment screen for a given kind and returns a WeaponItem that holds its
 * changing parts. Build lays out a stand on the left, a panel of values on the right and a shelf
 * of cards below, with private helpers for the pieces. Labels that depend on the chosen item are
 * made empty, and the page starts hidden, so the WeaponItem has to be driven before there is
 * anything to see. The lure shares the layout but gets no levels, value bars or top-level plate.
 */
namespace Talvoran.Content;

/// <summary>The page of one kind of equipment: the item on the left, its values on the right, and all items below.</summary>
internal static class EquipmentPage
{
    private const float PanelWidth = 288;
    private const float InnerWidth = 252;
    private const float ActionRow = -104;
    private const float HalfButton = 124;

    private static readonly StatName[] ArmourStats = [StatName.Health, new("armour", new("防御", "DEFENCE"))];

    /// <summary>
    /// The order sets the rows on the panel and also the index of each label in Attinfolabel and
    /// each bar in Attslider, so reordering it changes which index stands for which value.
    /// </summary>
    private static readonly StatName[] WeaponStats =
    [
        new("damage", new("伤害", "DAMAGE")), new("penetration", new("穿透", "PIERCING")),
        new("ammo", new("弹药", "AMMO")), new("reload", new("装填", "RELOAD (S)")),
    ];

    public static WeaponItem Build(Node parent, weapontype kind, int count)
    {
        var page = parent.Group(kind.ToString()).Hidden().Node;
        // Grades count from 1, so a count of 4 gives 1, 2, 3, 4, and grade g sits at index g - 1
        // in the card arrays. A count of 0 gives an empty shelf.
        var grades = Enumerable.Range(1, count).ToArray();
        var hasLevels = kind != weapontype.miss;

        var stand = page.Anchored(-0.24f, 0).AddChild("stand", new(-62, 0, 0)).Entering(-30, 0);
        var picture = Pedestal(stand);
        var stamp = stand.Image("pill", 92, 78, 92, 30).Node;
        stamp.Icon("check", -28, 0, 17, Theme.Green);
        stamp.Caption("已装备", "EQUIPPED", 11, 0, 54, 12, color: Theme.Green, englishColor: Theme.Green);

        var panel = page.Anchored(0.24f, 0).Image("panel", 90, -2, PanelWidth, 282).Node;

        // It fades in where it stands, since the guide points at its button from the first moment.
        panel.Add(new AlphaTween(0.2f, 1) { Easing = Ease.Out, PlaysOnShow = true });
        panel.Image("divider", 0, 94, InnerWidth + 16, 2);
        var stats = hasLevels ? Stats(panel, kind) : [];
        // The four groups share one centre, so their parts cover each other unless they keep to
        // their own side. Equip (-127 to -21) and upgrade (-15 to 127) do, and can be shown
        // together; barred and locked need the whole row.
        Widget Actions(string name) => panel.Group(name, 0, ActionRow);
        var (barred, locked, unlocked, upgrade) = (Actions("barred"), Actions("locked"), Actions("unlocked"), Actions("upgrade"));
        var price = locked.Node.PriceTag(-66, 0, HalfButton - 4);
        // The lure has no upgrade to share the row with, so its equip button takes the full
        // InnerWidth.
        var equip = hasLevels
            ? unlocked.Node.Button(ButtonStyle.Primary, "check", "装备", "EQUIP", -74, 0, HalfButton - 18, 48)
            : unlocked.Node.Button(ButtonStyle.Primary, "check", "装备", "EQUIP", 0, 0, InnerWidth, 48);
        var (upgradeButton, cost) = UpgradeButton(upgrade.Node);
        // The plate hangs in the unlocked group but is handed to a component in the upgrade group.
        // It has the upgrade button's x and width, so either one fills the same gap beside the
        // equip button.
        if (hasLevels)
            upgrade.Node.Add(new StandIn(TopLevelPlate(unlocked.Node)));

        var shelf = page.Shelf(count, step: 0.3f);
        // ToArray matters: cards is walked several times below, and a lazy sequence would run Card
        // again on each walk and add another set to the shelf.
        var cards = grades.Select(grade => Card(shelf, kind, grade)).ToArray();

        // Initializers run in the order written, and many of them add nodes, so moving a line can
        // change the order of the children. The casts to Sprite hold because Card builds each
        // button on an image.
        return page.Add(new WeaponItem
        {
            curtype = kind,
            weaponPicSp = grades,
            itembtn = cards,
            scrollsprite = [.. cards.Select(card => (Sprite)card.Widget)],
            scrollname = [.. cards.Select(card => card.Node.Text("", 0, -23, 98, 12, bold: true))],
            scrolllock = [.. cards.Select(card => card.Node.Badge("lock", 40, Theme.Deep, Theme.Text))],
            selectFlag = [.. cards.Select(card => card.Node.Badge("check", -40, Theme.Green, Theme.Deep))],
            planescrollview = shelf.scrollview,
            arrows = shelf,
            showpic = picture,
            weaponname = stand.Text("", 0, -104, 280, 26, bold: true),
            forstars = stand.Stars(0, -131, 17),
            equipedflag = stamp,
            equipedAnima = stamp.Add(new ScaleTween(2.4f, 1) { Easing = Ease.Out }),
            levellabel = hasLevels ? Level(panel) : null,
            levelflag = hasLevels ? [.. Enumerable.Range(0, UpgradableEquipment.Levels).Select(pip => Pip(panel, pip))] : [],
            Attinfolabel = hasLevels ? [.. stats.Select(stat => stat.Value)] : [LureCount(panel)],
            Attslider = page.Add(new StatBars([.. stats.Select(stat => stat.Bar)], rate: 4, seconds: 2)),
            forbidewi = barred,
            forbidenum = Requirement(barred.Node),
            lockwi = locked,
            piecebtn = price.Button,
            lockflag = price.Icon,
            locknum = price.Amount,
            unlockbtn = locked.Node.Button(ButtonStyle.Primary, "lock", "解锁", "UNLOCK", 65, 0, HalfButton, 48),
            unlockwi = unlocked,
            equipedbtn = equip,
            equipedbtnflag = equip.Switchable(),
            upgradewi = upgrade,
            upgradebtn = upgradeButton,
            upgradenum = cost,
        });
    }

    /// <summary>A ring of light, and the picture that hovers over it.</summary>
    private static Sprite Pedestal(Node stand)
    {
        stand.Sunburst(0, 14, 270, Theme.Cyan.WithAlpha(0.2f));
        stand.Image("glow", 0, 10, 340, 220, Theme.Cyan.WithAlpha(0.3f));
        stand.Image("glow", 0, -64, 300, 56, Theme.Cyan.WithAlpha(0.75f));
        stand.Image("ring", 0, -64, 250, 36, Theme.Cyan.WithAlpha(0.5f));
        stand.Image("ring", 0, -63, 170, 22, Theme.Cyan);
        var picture = stand.Image("", 0, 8, 280, 140);
        // The drift is on the picture's own node, so the rings and glows stay still under it.
        picture.Node.Drifting(0, 7, 1.8f);
        return picture;
    }

    private static (Label Value, Sprite Bar)[] Stats(Node panel, weapontype kind)
    {
        // The note reaches from -65 to 1. Armour's two rows, at 70 and 30, end above it, while a
        // weapon's rows at -10 and -50 need that space.
        if (kind == weapontype.armour)
            Note(panel, "护甲增加战机的生命，\n防御可减轻受到的伤害。", "Armour adds to the plane's health; defence softens hits.");
        StatName[] names = kind == weapontype.armour ? ArmourStats : WeaponStats;
        return [.. names.Select((name, row) => panel.Stat(name, 0, 70 - row * 40, InnerWidth, Theme.BodySize))];
    }

    /// <summary>A lure has one value and no levels, so that value stands large.</summary>
    private static Label LureCount(Node panel)
    {
        panel.Caption("导弹诱饵", "MISSILE DECOY", -InnerWidth / 2, 116, InnerWidth, 16, TextAlign.Left);
        Note(panel, "被导弹追踪时投放诱饵，\n即可将其引开。", "Drop a decoy when a missile chases you to draw it off.");
        panel.Icon("decoy", -100, 48, 42, Theme.Cyan);
        panel.Caption("携带数量", "NUMBER CARRIED", -66, 48, 110, Theme.HeadingSize, TextAlign.Left);
        // Becomes the one entry of Attinfolabel, where the other kinds have a label per stat.
        return panel.Text("", InnerWidth / 2 - 10, 50, 70, 46, TextAlign.Right, Theme.Amber, bold: true);
    }

    private static void Note(Node panel, string chinese, string english)
    {
        var well = panel.Image("panel-inset", 0, -32, InnerWidth + 4, 66).Node;
        well.Icon("info", -104, 0, 22, Theme.Cyan);
        var note = well.Paragraph(chinese, -82, 8, 200, 36, 12, TextAlign.Left, Theme.Muted);
        well.Text(english, -82, -18, 200, 9, TextAlign.Left, Theme.Cyan).Under(note);
    }

    private static Label Level(Node panel) =>
        panel.Text("", -InnerWidth / 2, 112, 70, Theme.TitleSize, TextAlign.Left, Theme.Amber, bold: true);

    /// <summary>
    /// Returns the amber fill and not its track, so hiding the result leaves an empty holder in
    /// view. Pips are 16 wide and 18 apart, from -44: the third stands at -8.
    /// </summary>
    private static Node Pip(Node panel, int pip) =>
        panel.Image("bar-track", -44 + pip * 18, 111, 16, 13).Node.Image("bar-fill", 0, 0, 14, 11, Theme.Amber).Node
            .Add(new ScaleTween(2, 1) { Easing = Ease.Out, PlaysOnShow = true }).Node;

    /// <summary>
    /// The cost sits inside the button, on a pill from -10 to 64, right of the caption. Its label
    /// comes back empty and is kept as upgradenum.
    /// </summary>
    private static (Button, Label Cost) UpgradeButton(Node parent)
    {
        var button = parent.Image(ButtonStyle.Primary.Face, 56, 0, HalfButton + 18, 48).Named("UPGRADE").Clickable();
        button.Node.Caption("升级", "UPGRADE", -38, 0, 46, 17, color: Theme.OnAmber, englishColor: ButtonStyle.Primary.SoftInk);
        var tag = button.Node.Image("pill", 27, 1, 74, 26).Node;
        tag.Image(Price.CoinIcon, -23, 0, 22, 17);
        return (button, tag.Text("", 11, 0, 42, 15, bold: true));
    }

    private static Node TopLevelPlate(Node parent)
    {
        var plate = parent.Image("panel-inset", 56, 0, HalfButton + 18, 46).Node;
        plate.Caption("已满级", "MAX LEVEL", 0, 0, 110, 16, color: Theme.Amber);
        return plate;
    }

    private static Label Requirement(Node parent)
    {
        var plate = parent.Image("panel-inset", 0, 0, InnerWidth + 4, 48).Node;
        plate.Icon("warning", -102, 0, 24, Theme.Red);
        plate.Caption("需要战机等级", "NEEDS A PLANE OF LEVEL", -80, 0, 140, 15, TextAlign.Left, englishColor: Theme.Muted);
        return plate.Text("", 94, 0, 44, 28, color: Theme.Red, bold: true);
    }

    private static Button Card(ListGlide shelf, weapontype kind, int grade)
    {
        // Shelf places count from 0 and grades from 1, while the node's name keeps the grade:
        // grade 1 is item1 at place 0.
        var card = shelf.Card("GY_huaDongTiaoAnNiu", grade - 1, $"item{grade}");
        card.Node.Image(EquipmentFigures.Picture(kind, grade), 0, 9, 88, 44);
        return card;
    }
}
