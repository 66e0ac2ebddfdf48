/*
 * Builds the main menu and returns a MainUI with its buttons, hint dots, labels and tweens. The
 * content hangs on two nodes: middle, which fades in with the logo, rank and side tiles, and
 * lower, which slides up with the bottom buttons and the plane's plate. Both tweens are set to
 * their start while building, so the screen stays out of sight until they are played.
 */
namespace Talvoran.Content;

/// <summary>The main screen. Everything keeps to the edges, and leaves the middle to the plane.</summary>
public static class MainScreen
{
    private const float BottomRow = 40;
    private const float UnderTopBar = -TopBar.Height - 38;

    public static MainUI Build(Node canvas)
    {
        var root = canvas.Screen("main");
        var middle = root.Group("middle").Node;
        var lower = root.AddChild("lower");
        var fadeIn = middle.Add(new AlphaTween(0, 1) { Duration = 0.5f });
        // The highest piece of lower reaches 160 up, so starting 200 down puts all of it below the
        // screen's edge.
        var slideIn = lower.Add(new PositionTween(new(0, -200, 0), default) { Duration = 0.45f, Easing = Ease.Out });
        fadeIn.JumpTo(0);
        slideIn.JumpTo(0);

        middle.Cover("vignette", Theme.Deep.WithAlpha(0.45f));
        var brand = middle.Anchored(0, 1).Image("glow", 0, UnderTopBar - 16, 420, 190, Theme.Deep.WithAlpha(0.55f)).Node;
        brand.Image("logo", 0, 2, 228, 90);
        var pilot = middle.Anchored(-1, 1).RankPlate(92, UnderTopBar);
        var side = middle.Anchored(1, 1);
        // The first two tiles are kept in variables because the initializer also hangs a hint dot
        // on each; the third, without one, is built there at row 2.
        var daily = Tile(side, 0, "icon-calendar", "签到", "CHECK IN");
        var rewards = Tile(side, 1, "icon-trophy", "奖励", "REWARDS");

        lower.Anchored(0, -1).Image("fade-up", 0, 80, 0, 160, Theme.Deep.WithAlpha(0.85f)).Node
            .Add(new Stretch { WidthMargin = -2 });
        var (left, right) = (lower.Anchored(-1, -1), lower.Anchored(1, -1));
        // The smaller buttons are centred at 36 and the battle button at 44, which puts all three
        // on one bottom edge: 36 - 24 = 12 and 44 - 32 = 12.
        var hangar = right.Button(ButtonStyle.Secondary, "hangar", "机库", "HANGAR", -394, BottomRow - 4, 118, 48);
        var challenge = right.Button(ButtonStyle.Secondary, "challenge", "挑战", "CHALLENGE", -268, BottomRow - 4, 118, 48);
        var battle = right.Button(ButtonStyle.Primary, "battle", "战斗", "BATTLE", -106, BottomRow + 4, 190, 64);
        Glint(battle);
        var more = Tool(left, 1, "more", "更多", "MORE");

        var plate = lower.Anchored(0, -1).Image("panel", 0, 122, 236, 50).Named("plane").Node;
        var badge = plate.Image("panel-inset", -90, 0, 38, 36).Node;
        badge.Text("等级 LV", 0, 10, 32, 7, color: Theme.Cyan, bold: true);
        var dots = plate.AddChild("dots", new(0, -74, 0));
        // The dots are made on one spot, so their spacing has to be set through points. The marker
        // is built on points[0], so there must be at least one plane.
        Sprite[] points =
            [.. Enumerable.Range(0, GameSize.Planes).Select(_ => dots.Image("disc", 0, 0, 6, 6, Theme.Text.WithAlpha(0.55f)))];
        // These are the empty holders; the initializer later adds a second sprite at each StarX
        // for the star itself, so both must count to five.
        for (var star = 0; star < 5; star++)
            plate.Image("star-empty", StarX(star), -12, 15, 15);
        return root.Add(new MainUI
        {
            midareaanima = fadeIn,
            downlineanima = slideIn,
            junxianbtn = pilot.Button,
            currankflag = pilot.Badge,
            currankname = pilot.Name,
            dailybtn = daily,
            dailyhint = Dot(daily),
            rewardbtn = rewards,
            rewardhint = Dot(rewards),
            boxbtn = Tile(side, 2, "icon-box", "补给", "SUPPLIES"),
            storebtn = hangar,
            storehint = Dot(hangar),
            challengebtn = challenge,
            challengehint = Dot(challenge),
            battlebtn = battle,
            settingbtn = Tool(left, 0, "settings", "设置", "SETTINGS"),
            moregamebtn = more,
            moregamehint = Dot(more),
            privacybtn = Tool(left, 2, "privacy", "隐私", "PRIVACY"),
            quitbtn = Tool(left, 3, "quit", "退出", "QUIT"),
            lastbtn = plate.Arrow(-1, -140, 0, 50),
            nextbtn = plate.Arrow(1, 140, 0, 50),
            points = points,
            selectpoint = points[0].Node.Image("disc", 0, 0, 10, 10, Theme.Amber).Node,
            planelevellabel = badge.Text("", 0, -5, 32, Theme.HeadingSize, color: Theme.Amber, bold: true),
            planenamelabel = plate.Text("", 18, 9, 170, 19, bold: true),
            forstars = [.. Enumerable.Range(0, 5).Select(star => plate.Image("", StarX(star), -12, 15, 15))],
        });
    }

    /// <summary>
    /// The third star stands at 18, in line with the middle of the name; 17 apart, the row runs
    /// from -16 to 52.
    /// </summary>
    private static float StarX(int star) => 18 + (star - 2) * 17;

    private static Node Dot(Button button) => button.Node.HintDot(button.Widget.Width / 2 - 4, button.Widget.Height / 2 - 4);

    private static Button Tile(Node corner, int row, string icon, string chinese, string english)
    {
        var tile = corner.Image("panel", -42, UnderTopBar - 5 - row * 74, 64, 68).Named(english).Clickable();
        tile.Node.Image(icon, 0, 14, 27, 27, Theme.Amber);
        tile.Node.Caption(chinese, english, 0, -16, 54, 12);
        return tile;
    }

    private static Button Tool(Node corner, int column, string icon, string chinese, string english)
    {
        // The caption takes clicks too.
        var tool = corner.Group(icon, 28 + column * 42, BottomRow - 4);
        // Covers the face, -4 to 32, and the caption below it. Tools are 42 apart, so neighbouring
        // areas keep a gap of 2.
        tool.Size = new(40, 64);
        tool.Node.Caption(chinese, english, 0, -20, 40, 10);
        var face = tool.Node.Image("button-icon", 0, 14, 36, 36);
        var button = tool.Clickable(face);
        face.Node.Icon(icon, 0, 0, 20);
        return button;
    }

    private static void Glint(Button button)
    {
        // The pane is 4 smaller than the button on each side and clips the light, which is taller
        // than it. On the 190 wide battle button the light starts with its right edge at -135,
        // outside the pane's -91, so it is hidden at both ends of its run.
        var pane = button.Node.AddChild("glint").Add(new Panel { Size = button.Widget.Size - new Vector2(8), Clips = true }).Node;
        var light = pane.Image("glow", 0, 0, 70, 200, Theme.Text.WithAlpha(0.6f));
        light.Additive = true;
        light.Node.Add(new LightMove { cursprite = light, speed = 380, startx = -170, endx = 170 });
    }
}
