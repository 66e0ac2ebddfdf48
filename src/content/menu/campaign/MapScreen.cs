/*
 * Builds a wide chart inside a sideways list, with a fixed frame of title, star total and arrows
 * over it, and gives both to a BattleUI on the root. What is added to the chart scrolls; what is
 * added to the root stays still. Build adds the chart's pieces from the water up: route, ship,
 * islands, pin, then clouds. Island and Question return the labels and buttons whose content
 * changes, and BattleUI receives the islands' parts as arrays in the order of Places.
 */
namespace Talvoran.Content;

/// <summary>The campaign map: a sea chart that scrolls sideways, with the islands strung along a route.</summary>
public static class MapScreen
{
    /// <summary>
    /// Chart coordinates, with x counted from the chart's left edge: the first and last islands are
    /// each 160 from an end of the 1600. The order is that of the islands and of the route, and
    /// each index also picks a name from IslandNames.All.
    /// </summary>
    private static readonly Vector2[] Places =
        [new(160, -62), new(345, 78), new(525, -84), new(715, 70), new(895, -78), new(1080, 76), new(1255, -84), new(1440, 60)];

    private static readonly (float X, float Y, float Width)[] Clouds =
        [(110, 96, 170), (490, 130, 220), (200, -190, 220), (860, 110, 170), (1040, -170, 230), (1230, 126, 200)];

    public static BattleUI Build(Node parent)
    {
        var root = parent.Screen("map");
        root.Cover("white", Theme.Navy);
        // The list gets no size of its own here; the Stretch with no margins, added next, makes it
        // fill its parent.
        var view = root.List(0, 0, 0, 0, MenuUi.ChartWidth, vertical: false);
        view.Node.Add(new Stretch { WidthMargin = 0, HeightMargin = 0 });
        var chart = view.Content;
        // An image is placed by its middle, so half the width puts the sea's left edge at x = 0,
        // where the places start to count.
        chart.ChartSea(MenuUi.ChartWidth / 2);
        chart.Route(Places, dotsPerLeg: 14);
        Ship(chart);
        // Kept as a list because it is read many times below, and each reading of a lazy query
        // would add eight more islands to the chart.
        var islands = Places.Select((place, index) => Island(chart, index, place)).ToList();
        // The pin hangs 62 above a bare node, so moving that node to an island's place sets the
        // pin over the island.
        var front = chart.AddChild("front");
        front.Image("map-pin", 0, 62, 34, 42).Node.Drifting(0, 8, 0.6f);
        foreach (var (x, y, width) in Clouds)
            chart.Cloud(x, y, width);

        root.Cover("vignette", Theme.Deep.WithAlpha(0.45f));
        root.ScreenTitle("battle", "战役", "CAMPAIGN");
        root.Curtain();
        var total = root.Anchored(1, 1).Image("pill", -62, -TopBar.Height - 26, 100, 30).Node;
        total.Star(-32, 0, 26);
        root.ScrollBar(view, 0, -226, 240);
        // The glide is made here with its arrows but joins the list's node only in the initializer
        // below. The islands' name plates go to it as keepclear.
        var arrows = new ListGlide
        {
            scrollview = view,
            lastbtn = root.EdgeArrow(-1),
            nextbtn = root.EdgeArrow(1),
            keepclear = new([.. islands.Select(island => island.Label)]),
        };
        var question = Question(root, out var stars, out var coins);
        // The cast to Sprite holds because Island makes its button out of an image. The stars and
        // requirement widgets are found as the parents of their labels, so each label must stay
        // directly under its group; a node put between them would hand over the wrong widget.
        return root.Add(new BattleUI
        {
            scrollview = view,
            arrows = view.Node.Add(arrows),
            allstarlabel = total.Text("", 12, 0, 56, Theme.HeadingSize, color: Theme.Amber, bold: true),
            frontflag = front,
            islandbtns = [.. islands.Select(island => island.Button)],
            islandflags = [.. islands.Select(island => (Sprite)island.Button.Widget)],
            starwis = [.. islands.Select(island => island.Stars.Node.Parent!.Widget!)],
            starlabels = [.. islands.Select(island => island.Stars)],
            requirewi = [.. islands.Select(island => island.Requirement.Node.Parent!.Widget!)],
            requirelabel = [.. islands.Select(island => island.Requirement)],
            confirmwi = question,
            reqlabel = stars,
            spendnumlabel = coins,
        });
    }

    /// <returns>The label is the island's name with its stars or what opens it.</returns>
    private static (Button Button, Node Label, Label Stars, Label Requirement) Island(Node chart, int index, Vector2 place)
    {
        var site = chart.AddChild("island", new(place, 0));
        var button = site.Image($"island-{index}", 0, 0, 230, 161).Named($"btn{index + 1}").Clickable();
        var plate = button.Node.Image("panel", 0, -68, 196, 40).Node;
        plate.Text($"{index + 1}", -81, 0, 22, 22, color: Theme.Amber, bold: true);
        plate.Caption(IslandNames.All[index].Chinese, IslandNames.All[index].English, -66, 0, 74, 14, TextAlign.Left);

        // The stars and the requirement take the same spot on the plate, so only one of the two
        // groups should show at a time.
        var open = plate.Group("stars", 62).Node;
        open.Star(-20, 0, 17);
        var shut = plate.Group("requirement", 62).Node;
        shut.Star(24, 0, 13);
        // The lock belongs to the requirement group so that it shows and hides with it. Its offset
        // undoes those of the group and the plate: 62 - 62 = 0 and -68 + 68 = 0, the middle of the
        // island.
        shut.Image("disc", -62, 68, 40, 40, Theme.Deep.WithAlpha(0.7f)).Node.Icon("lock", 0, 0, 22);
        var stars = open.Text("", -9, 0, 40, 13, TextAlign.Left, bold: true);
        return (button, plate, stars, shut.Caption("", "", 16, 0, 64, 12, TextAlign.Right, Theme.Muted));
    }

    private static void Ship(Node chart)
    {
        // The ship starts at a point of the chart, and its waypoints are chart points as well, so
        // it has to stay a direct child of the chart.
        var ship = chart.Image("map-ship", 330, -130, 64, 24).Clickable();
        ship.Node.Add(new UIship
        {
            shipbtn = ship,
            waypos = [new(400, -192, 0), new(620, -196, 0), new(720, -120, 0), new(790, -196, 0), new(1080, -170, 0)],
        });
        // Points the ship at its first waypoint: from (330, -130) to (400, -192) is 70 right and
        // 62 down, an angle of about -41 degrees.
        ship.Node.LocalEuler = new(0, 0, -40);
    }

    /// <summary>
    /// Offers two prices side by side, stars or coins. Their amounts are left to the caller through
    /// the two labels, while the Confirmation holds only the state and the buttons.
    /// </summary>
    private static Confirmation Question(Node root, out Label stars, out Label coins)
    {
        var frame = root.Popup("unlock island", "lock", "解锁岛屿", "UNLOCK ISLAND", 380, 260);
        stars = Term(frame.Window, -88, "star-big", 50, 50);
        frame.Window.Caption("或", "OR", 0, 12, 30, 14, color: Theme.Muted, englishColor: Theme.Muted);
        coins = Term(frame.Window, 88, "coins-2", 80, 60);
        return frame.Root.Add(new Confirmation
        {
            state = MenuUIState.confirm_unlocklevel,
            animator = frame.Animator,
            closebtn = frame.Close,
            okbtn = frame.Window.Button(ButtonStyle.Primary, "check", "购买", "BUY", 0, -88, 170),
        });
    }

    /// <summary>
    /// Two wells of 138 at -88 and 88 leave a gap of 38 between them, which holds the 30 wide "OR".
    /// </summary>
    private static Label Term(Node window, float x, string picture, float width, float height)
    {
        var well = window.Image("panel-inset", x, 12, 138, 116).Node;
        well.Image(picture, 0, 21, width, height);
        return well.Caption("", "", 0, -32, 126, 17);
    }
}
