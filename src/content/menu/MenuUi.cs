namespace Talvoran.Content;

/// <summary>The pieces that the menu's screens have in common.</summary>
public static class MenuUi
{
    /// <summary>A window that lies over a screen but under the top bar.</summary>
    public const int SheetDepth = Depths.Screen + 20;
    public const int StoreDepth = Depths.Screen + 40;

    /// <summary>The middle of the room under the top bar.</summary>
    public const float MiddleY = -TopBar.Height / 2;

    /// <summary>The name of a screen, in the corner under the top bar.</summary>
    public static Node ScreenTitle(this Node screen, string icon, string chinese, string english)
    {
        var title = screen.Anchored(-1, 1).AddChild("title", new(0, -TopBar.Height - 32, 0));
        title.Image("fade", 140, 0, 280, 44, Theme.Deep.WithAlpha(0.8f));
        title.Image("white", 1.5f, 0, 3, 44, Theme.Amber);
        title.Icon(icon, 28, 0, 24, Theme.Cyan);
        title.Caption(chinese, english, 50, 0, 170, 20, TextAlign.Left);
        return title;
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

    /// <summary>A tween that makes a node beat once it is played.</summary>
    public static ScaleTween Pulse(this Node node, float size, float seconds = 0.55f, bool always = false) =>
        node.Add(new ScaleTween(1, size) { Duration = seconds, Repeat = TweenRepeat.PingPong, PlaysOnShow = always });

    public static Node Pulsing(this Node node, float size, float seconds = 0.55f) => node.Pulse(size, seconds, always: true).Node;

    /// <summary>Sways a node to and fro for as long as it is shown.</summary>
    public static Node Drifting(this Node node, float x, float y, float seconds) =>
        node.Add(new PositionTween(node.LocalPosition, node.LocalPosition + new Vector3(x, y, 0))
        {
            Duration = seconds,
            Repeat = TweenRepeat.PingPong,
            PlaysOnShow = true,
        }).Node;

    /// <summary>Slides a node to its place from an offset whenever it is shown.</summary>
    public static Node Entering(this Node node, float x, float y) =>
        node.Add(new PositionTween(node.LocalPosition + new Vector3(x, y, 0), node.LocalPosition)
        {
            Easing = Ease.Out,
            PlaysOnShow = true,
        }).Node;

    /// <summary>Fades a whole screen in from the dark whenever it is shown.</summary>
    public static void Curtain(this Node screen) =>
        screen.Layer("curtain", SheetDepth - 1).Node.Cover("white", Theme.Deep).Node
            .Add(new AlphaTween(1, 0) { PlaysOnShow = true });

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Node Sunburst(this Node parent, float x, float y, float size, Color color)
    {
        var rays = parent.Image("rays", x, y, size, size, color);
        rays.Additive = true;
        return rays.Node.Add(new RotationTween(default, new(0, 0, -360))
        {
            Duration = 30,
            Easing = Ease.Linear,
            Repeat = TweenRepeat.Loop,
            PlaysOnShow = true,
        }).Node;
    }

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
        parent.Text(chinese, x, y, chineseWidth + 2, Theme.BodySize, TextAlign.Left, bold: true);
        parent.Text(english, x + chineseWidth + 8, y - 2, 120, Theme.SublineSize, TextAlign.Left, Theme.Cyan, bold: true);
        parent.Image("fade", x + width / 2, y - 12, width, 1, Theme.Cyan.WithAlpha(0.5f));
    }
}
