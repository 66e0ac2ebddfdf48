/*
 * Builds a page for every island at once, all in the same place and all hidden, and gives them to
 * one LevelUI on the root. Panel makes an island's picture, route, title and star tray, and calls
 * Chest for its two rewards. Level then adds the medals to the finished panels, since the level
 * table runs through the whole campaign and not island by island. The same Places serve the dotted
 * route and the medals, so the two stay in line.
 */
namespace Talvoran.Content;

/// <summary>The level page: one island close up, its six levels along a route, and its star chests underneath.</summary>
public static class IslandScreen
{
    private const float BarWidth = 320;
    private const float ChestWidth = 58;

    /// <summary>
    /// The order is that of the levels on each island, and the length is the number of levels per
    /// island in the divisions below. The route draws nine dots on each of the five legs between
    /// these places.
    /// </summary>
    private static readonly Vector2[] Places =
        [new(-215, -52), new(-135, 44), new(-45, -46), new(45, 56), new(135, -40), new(215, 62)];

    public static LevelUI Build(Node parent)
    {
        var root = parent.Screen("island page");
        root.Cover("white", Theme.Navy).Node.Add(new Button());
        root.ChartSea();
        root.Cover("vignette", Theme.Deep.WithAlpha(0.6f));
        root.Cloud(-440, -90, 280);
        root.Cloud(330, 140, 240);
        root.Curtain();
        var flags = GameTables.Menu().levelinfo;
        // The list is needed because the panels are read several times below; a lazy query would
        // build them anew each time. Panel looks up IslandNames.All by index, so GameSize.Islands
        // may not exceed its eight names.
        var panels = Enumerable.Range(0, GameSize.Islands).Select(island => Panel(root, island)).ToList();
        // Levels count from 0 through the campaign: level 14 goes to panel 14 / 6 = 2, at place 14
        // % 6 = 2. A table with more than six levels per island would run past the last panel. The
        // tweens are made with both ends at zero, so they describe no movement until their ends
        // are set.
        return root.Add(new LevelUI
        {
            biglevels = [.. panels],
            animaPos = [.. panels.Select(panel => panel.Node.Add(new PositionTween(default, default)))],
            levelitems = [.. flags.Select((info, level) => Level(panels[level / Places.Length].Node, level, info.levelflag))],
            lastbtn = root.EdgeArrow(-1),
            nextbtn = root.EdgeArrow(1),
        });
    }

    private static biglevel Panel(Node root, int island)
    {
        var panel = root.Group($"island {island + 1}").Hidden().Node;
        panel.Image($"island-close-{island}", 0, 0, 560, 392);
        panel.Route(Places, dotsPerLeg: 10);
        panel.ScreenTitle("flag", $"{island + 1}  {IslandNames.All[island].Chinese}", IslandNames.All[island].English);

        var tray = panel.Anchored(0, -1).Image("panel", 0, 40, 470, 50).Node;
        tray.Star(-206, 0, 28);
        var bar = tray.Bar(46, -2, BarWidth, 14, Theme.Amber);
        // Both chests hang on the bar's node, not on the tray, because Chest works out its place
        // from the bar's middle.
        var (first, second) = (Chest(bar.Node, biglevel.FirstChestStars), Chest(bar.Node, biglevel.AllStars));
        return panel.Add(new biglevel
        {
            levelindex = island,
            starslider = bar,
            starlabel = tray.Text("", -188, 0, 66, 19, TextAlign.Left, Theme.Amber, bold: true),
            boxbtn1 = first.Button,
            box1anima = first.Pulse,
            box1gou = first.Claimed,
            pointflag1 = first.Ready,
            boxbtn2 = second.Button,
            box2anima = second.Pulse,
            box2gou = second.Claimed,
            pointflag2 = second.Ready,
        });
    }

    /// <summary>A chest that begins where the bar ends at its number of stars.</summary>
    private static (Button Button, ScaleTween Pulse, Node Claimed, Node Ready) Chest(Node bar, int stars)
    {
        // The share of stars, less the bar's lag, is a point along the bar, and 0.5 is taken off
        // because x counts from the bar's middle. Half a chest's width then puts the chest's left
        // edge at that point, and 4 pulls it back over the end. For all the stars this gives 185 -
        // 320 * BarLag. The cast keeps the division from dropping the fraction.
        var x = ((float)stars / biglevel.AllStars - biglevel.BarLag - 0.5f) * BarWidth + ChestWidth / 2 - 4;
        var button = bar.Group($"chest {stars}", x, 14, ChestWidth, 60).Clickable();
        // Added before the chest so that the sunburst lies behind it.
        var ready = button.Node.AddChild("ready");
        ready.Sunburst(0, 2, 130, Theme.Amber.WithAlpha(0.8f));
        var chest = button.Node.Image("chest-closed", 0, 2, ChestWidth, 51).Node;
        // The open chest has the place and size of the closed one and starts hidden. StandIn is
        // given the closed chest as its counterpart.
        var claimed = button.Node.Image("chest-open", 0, 2, ChestWidth, 51).Hidden().Node;
        claimed.Add(new StandIn(chest));
        claimed.Image("disc", 22, -10, 20, 20, Theme.Green).Node.Icon("check", 0, 0, 14, Theme.Deep);
        // The dot needs a layer of its own to lie over the chest, as its parent is behind it.
        // HintDot returns a hidden node, so it is shown here and from then on comes and goes with
        // "ready".
        ready.Layer("dot", Depths.Screen + 1).Node.HintDot(25, 22).Show();
        var need = button.Node.Image("pill", 0, -27, 42, 16).Node;
        need.Star(-10, 0, 12);
        need.Text($"{stars}", 7, 0, 20, 11, bold: true);
        return (button, chest.Pulse(1.14f, 0.4f), claimed, ready);
    }

    private static level_item_ui Level(Node panel, int level, int kind)
    {
        var place = Places[level % Places.Length];
        var button = panel.Group($"level {level}", place.X, place.Y, 76, 92).Clickable();
        var item = button.Node;
        // The glow and the ring share one node, so a single switch marks the level. It comes
        // before the medal to lie behind it.
        var front = item.AddChild("front");
        front.Image("glow", 0, 4, 150, 150, Theme.Amber.WithAlpha(0.7f));
        front.Image("ring", 0, 4, 72, 72, Theme.Amber).Node.Pulsing(1.14f, 0.7f);
        item.Image("map-medal", 0, 4, 72, 72);
        var mark = item.Image("", 0, 6, 46, 37);
        var padlock = item.Image("disc", 0, 4, 66, 66, Theme.Deep.WithAlpha(0.55f)).Node;
        padlock.Icon("lock", 0, 2, 24);
        item.Image("pill", 0, -30, 50, 20).Node.Text(LevelNames.Number(level), 0, 0, 42, 13, bold: true);
        // The three sockets form a low arch: x is -22, 0 and 22, and y is 37, 44 and 37. Each won
        // star is a child of its socket, so hiding it leaves the socket.
        Node[] holders =
            [.. Enumerable.Range(-1, 3).Select(i => item.Image("star-empty", i * 22, 44 - Math.Abs(i) * 7, 23, 23).Node)];
        return item.Add(new level_item_ui
        {
            levelnum = level,
            battletype = kind,
            levelbtn = button,
            battleflag = mark,
            lockflag = padlock,
            frontflag = front,
            starobj = holders,
            startrueflag = [.. holders.Select(holder => holder.Star(0, 0, 23).Node)],
        });
    }
}
