namespace Talvoran.Content;

/// <summary>The pieces that the menu's screens have in common.</summary>
public static class MenuUi
{
    /// <summary>A window that lies over a screen but under the top bar.</summary>
    public const int SheetDepth = Depths.Screen + 20;
    public const int StoreDepth = Depths.Screen + 40;

    /// <summary>The middle of the room under the top bar.</summary>
    public const float MiddleY = -TopBar.Height / 2;

    /// <summary>The height of a screen's title, from the top edge.</summary>
    public const float TitleY = -TopBar.Height - 32;

    /// <summary>The width at which the sea chart's picture is drawn.</summary>
    public const float ChartWidth = 1600;

    private const float TabHeight = 38;

    /// <summary>The name of a screen, in the corner under the top bar.</summary>
    public static Node ScreenTitle(this Node screen, string icon, string chinese, string english)
    {
        var title = screen.Anchored(-1, 1).AddChild("title", new(0, TitleY, 0));
        title.TitleBand(280, 44);
        title.Icon(icon, 28, 0, 24, Theme.Cyan);
        title.Caption(chinese, english, 50, 0, 170, 20, TextAlign.Left);
        return title;
    }

    /// <summary>The ground of a title: an amber edge at its node, and a shade that fades away to the right.</summary>
    public static void TitleBand(this Node parent, float width, float height, float alpha = 0.8f)
    {
        parent.Image("fade", width / 2, 0, width, height, Theme.Deep.WithAlpha(alpha));
        parent.Image("white", 1.5f, 0, 3, height, Theme.Amber);
    }

    /// <summary>A tab, with the highlight that shows while it is chosen. Its picture and caption are the caller's.</summary>
    public static (Button Button, Node Highlight) Tab(this Node parent, string name, float x, float y, float width)
    {
        var tab = parent.Image("tab", x, y, width, TabHeight).Named(name).Clickable();
        return (tab, tab.Node.Image("tab-selected", 0, 0, width, TabHeight).Node);
    }

    public static Label TabCaption(this Button tab, string chinese, string english, float x, float width, float size = 15) =>
        tab.Node.Caption(chinese, english, x, 0, width, size, TextAlign.Left, englishColor: Theme.Text.WithAlpha(0.7f));

    /// <summary>The button with the pilot's badge and rank, which opens the ladder of ranks.</summary>
    public static (Button Button, Sprite Badge, Label Name) RankPlate(this Node parent, float x, float y)
    {
        var plate = parent.Image("panel", x, y, 164, 58).Named("rank").Clickable();
        return (plate, plate.Node.Image("", -50, 0, 40, 44), RankCaption.AddTo(plate.Node));
    }

    /// <summary>The arrow at the left (-1) or right (1) edge of the screen.</summary>
    public static Button EdgeArrow(this Node screen, int side) => screen.Anchored(side, 0).Arrow(side, -side * 24, MiddleY);

    public static Button Arrow(this Node parent, int side, float x, float y, float height = 56)
    {
        var name = side < 0 ? "left" : "right";
        var button = parent.Image("button-icon", x, y, 32, height).Named(name).Clickable();
        button.Node.Icon(name, 0, 0, 20);
        return button;
    }

    /// <summary>A hidden dot that beats while something waits behind a button.</summary>
    public static Node HintDot(this Node parent, float x, float y) =>
        parent.Image("hint-dot", x, y, 16, 16).Hidden().Node.Pulsing(1.25f);

    /// <summary>Fades a whole screen in from the dark whenever it is shown.</summary>
    public static void Curtain(this Node screen) =>
        screen.Layer("curtain", SheetDepth - 1).Node.Cover("white", Theme.Deep).Node
            .Add(new AlphaTween(1, 0) { PlaysOnShow = true });

    /// <summary>The water of the campaign's sea chart.</summary>
    public static void ChartSea(this Node parent, float x = 0) => parent.Image("map-sea", x, 0, ChartWidth, Display.DesignHeight);

    /// <summary>A cloud that drifts over a sea chart, with its shadow on the water.</summary>
    public static void Cloud(this Node chart, float x, float y, float width)
    {
        var cloud = chart.AddChild("cloud", new(x, y, 0)).Drifting(width * 0.3f, 0, width * 0.06f);
        cloud.Image("map-cloud", 10, -22, width * 0.75f, width * 0.3f, Theme.Deep.WithAlpha(0.22f));
        cloud.Image("map-cloud", 0, 0, width * 0.75f, width * 0.3f);
    }

    /// <summary>A dotted route that swings from one place to the next.</summary>
    public static void Route(this Node parent, IReadOnlyList<Vector2> places, int dotsPerLeg)
    {
        var route = parent.AddChild("route");
        foreach (var (from, to) in places.Zip(places.Skip(1)))
        {
            for (var dot = 1; dot < dotsPerLeg; dot++)
            {
                var along = (float)dot / dotsPerLeg;
                route.Image("map-dot", float.Lerp(from.X, to.X, along), float.Lerp(from.Y, to.Y, Ease.InOut(along)), 8, 8);
            }
        }
    }

    /// <summary>A titled window under the top bar that dims the screen behind it. The root starts hidden.</summary>
    public static (Node Root, Node Window, Label Title, Button Close) Sheet(
        this Node parent, string name, string icon, string chinese, string english, float width, float height, int depth)
    {
        var frame = parent.Popup(name, icon, chinese, english, width, height, depth);
        frame.Window.LocalPosition = new(0, MiddleY, 0);
        frame.Window.Add(new ScaleTween(0.92f, 1) { Duration = 0.2f, Easing = Ease.OutBack, PlaysOnShow = true });
        return (frame.Root, frame.Window, frame.Title, frame.Close);
    }

    /// <summary>A small heading over a part of a window, with a rule to its right.</summary>
    public static void Heading(this Node parent, string chinese, string english, float x, float y, float width)
    {
        var chineseWidth = chinese.Length * Theme.BodySize;
        var heading = parent.Text(chinese, x, y, chineseWidth + 2, Theme.BodySize, TextAlign.Left, bold: true);
        parent.Text(english, x + chineseWidth + 8, y - 2, 120, Theme.SublineSize, TextAlign.Left, Theme.Cyan, bold: true).Under(heading);
        parent.Image("fade", x + width / 2, y - 12, width, 1, Theme.Cyan.WithAlpha(0.5f));
    }
}
