/*
 * Builds the controls guide as two pages in one dialog and hands them to an InterfaceUI, together
 * with the one button that they share. The pages lie on the same spot, and each carries its own
 * number, button words and content, so the page on show also decides what the button says. Flying
 * and Fighting fill the pages from a few helpers: Card draws a titled panel, Direction a letter
 * key beside its arrow key, and Control a row for one action with its keys.
 */
namespace Talvoran.Content;

/// <summary>The controls help: a page on flying and a page on fighting, with the keys and the mouse.</summary>
internal static class HelpScreen
{
    /// <summary>
    /// Shared by the button and by the words that each page lays over it, so the two stay together.
    /// </summary>
    private const float ButtonY = -186;
    private const float KeySize = 26;

    private static readonly Phrase Climb = new("爬升", "CLIMB"), Dive = new("俯冲", "DIVE");

    public static InterfaceUI Build(Node canvas)
    {
        var frame = canvas.Dialog("help", "操作说明", "CONTROLS GUIDE", 624, 452, Depths.Guide + 50);
        // The button has no words of its own; Page writes an icon and a caption over it for each
        // page.
        var turn = frame.Window.Image(ButtonStyle.Primary.Face, 0, ButtonY, 190, 44).Named("turn").Clickable();
        return frame.Root.Add(new InterfaceUI
        {
            closebtn = turn,
            contain1 = Page(frame.Window, 1, "right", "下一页", "NEXT PAGE", Flying),
            contain2 = Page(frame.Window, 2, "check", "明白了", "GOT IT", Fighting),
        });
    }

    /// <summary>Each page writes its own words on the one button.</summary>
    private static Widget Page(Node window, int number, string icon, string chinese, string english, Action<Node> fill)
    {
        var page = window.Group($"page {number}");
        var style = ButtonStyle.Primary;
        page.Node.Text($"{number} / 2", 268, 202, 60, 16, TextAlign.Right, Theme.Amber, bold: true);
        // The button's words belong to the page, not to the button, so they come and go with the
        // page. They are placed from the window's centre, as the button is.
        page.Node.Icon(icon, -32, ButtonY, 22, style.Ink);
        page.Node.Caption(chinese, english, 14, ButtonY, 70, 16, TextAlign.Centre, style.Ink, style.SoftInk);
        fill(page.Node);
        return page;
    }

    private static void Flying(Node page)
    {
        // The two cards span -292 to 84 and 90 to 292; the controls at the bottom keep the same
        // outer edges.
        var stick = Card(page, -104, 52, 376, 232, "joystick", "驾驶", "FLYING");
        stick.Image("glow", 0, 8, 200, 130, Theme.Cyan.WithAlpha(0.22f));
        stick.Image(PlanePortraits.NameOf(0), 0, 6, 150, 90);
        PitchKeys(stick, isInverted: false, Climb, Dive);
        PitchKeys(stick, isInverted: true, Dive, Climb);
        Direction(stick, -132, 20, "A", "left", "左转", "TURN LEFT", new(0, -34));
        Direction(stick, 132, 20, "D", "right", "右转", "TURN RIGHT", new(0, -34));
        stick.Text("也可以用鼠标拖动屏幕上的摇杆  Or drag the on-screen stick with the mouse", 0, -96, 350, Theme.SmallSize, color: Theme.Muted);

        var tilt = Card(page, 191, 52, 202, 232, "tilt", "倾斜模式", "TILT MODE");
        tilt.Image("ring", 0, 12, 104, 104, Theme.Cyan.WithAlpha(0.3f));
        tilt.Icon("mouse", -24, 2, 36).Node.Drifting(48, 20, 1.2f);
        var tiltUse = tilt.Text("在设置中开启，用鼠标驾驶", 0, -60, 184, 13, bold: true);
        tilt.Paragraph("Turn it on in the settings and fly with the mouse: move it off centre to steer.", 0, -88, 180, 32, 10,
            color: Theme.Muted).Under(tiltUse);

        Control(page, -149, -110, 286, 78, "throttle", "加速", "THROTTLE", "按住起飞  Hold to take off", "Z", "Shift");
        Control(page, 149, -110, 286, 78, "brake", "减速", "BRAKE", "用于峡谷与着陆  For canyons and landing", "X", "Ctrl");
    }

    private static void Fighting(Node page)
    {
        // Five rows 60 high at steps of 64.5 run from 168 down to -150, which is exactly the span
        // of the aim card beside them. A change to a row's height or step has to be matched there.
        const float X = -110, Width = 364, Height = 60;
        Control(page, X, 138, Width, Height, "gun", "机枪", "GUN", "按住连射  Hold to keep firing", "J", "Space");
        Control(
            page, X, 73.5f, Width, Height, "multi", "多目标导弹", "MULTI-TARGET", "攻击锁定的多个目标  Strikes several locked targets", "K");
        Control(page, X, 9, Width, Height, "missile", "超远程导弹", "LONG-RANGE", "锁定后再发射  Wait for the lock, then fire", "L");
        Control(page, X, -55.5f, Width, Height, "decoy", "导弹诱饵", "DECOY", "引开来袭的导弹  Draws off incoming missiles", "F");
        Control(page, X, -120, Width, Height, "pause", "暂停", "PAUSE", "所有按钮也可用鼠标点击  Every button also takes a click", "Esc");

        var aim = Card(page, 185, 9, 214, 318, "target", "瞄准", "AIM");
        aim.Image("glow", 0, 24, 210, 190, Theme.Cyan.WithAlpha(0.2f));
        aim.Image(PlanePortraits.NameOf(8), 38, 52, 100, 60);
        aim.Image("DT_A_suoDing_01", 38, 52, 76, 76);
        // The dots go from (-2, 27) to (-32, 6), leading from the plane at (38, 52) towards the
        // aiming mark at (-44, -2).
        for (var dot = 1; dot <= 4; dot++)
            aim.Image("disc", 8 - dot * 10, 34 - dot * 7, 3, 3, Theme.Muted);
        aim.Image("hud-lead", -44, -2, 24, 24);
        aim.Image("hud-reticle", -44, -2, 76, 76).Node.Pulsing(1.15f);
        var aimUse = aim.Text("对准敌机前方的瞄准点", 0, -88, 190, Theme.BodySize, bold: true);
        aim.Paragraph("Aim at the mark ahead of the enemy plane: put the reticle on the yellow mark, and fire.", 0, -120, 184, 34,
            10, color: Theme.Muted).Under(aimUse);
    }

    /// <summary>
    /// Returns the panel's node, so whatever a caller adds is placed from the centre of the card.
    /// The icon and the title are measured from the top left corner and keep to it at any size.
    /// </summary>
    private static Node Card(Node page, float x, float y, float width, float height, string icon, string chinese, string english)
    {
        var card = page.Image("panel-inset", x, y, width, height).Node;
        card.Icon(icon, -width / 2 + 24, height / 2 - 24, 22, Theme.Amber);
        card.Caption(chinese, english, -width / 2 + 42, height / 2 - 24, 100, 15, TextAlign.Left);
        return card;
    }

    /// <summary>
    /// The words up and down belong to the W and S keys, not to the way the plane goes: with the
    /// axis inverted, W reads DIVE and S reads CLIMB.
    /// </summary>
    private static void PitchKeys(
        Node card, bool isInverted, Phrase up, Phrase down)
    {
        var keys = card.Group("pitch").Node;
        // Both versions are built on the same spot with opposite conditions. The condition is a
        // delegate that reads the setting when it is called, so it is not fixed at the moment of
        // building.
        keys.Add(new VisibleWhile(() => GlobalInf.isinverty == isInverted));
        Direction(keys, 0, 78, "W", "up", up.Chinese, up.English, new(62, 0));
        Direction(keys, 0, -58, "S", "down", down.Chinese, down.English, new(62, 0));
    }

    /// <summary>
    /// The point (x, y) is the middle of the pair of keys, and words is the caption's offset from
    /// it: (62, 0) puts the caption to the right, (0, -34) below.
    /// </summary>
    private static void Direction(
        Node card, float x, float y, string letter, string arrow, string chinese, string english, Vector2 words)
    {
        card.KeyCap(letter, x - 15, y, KeySize);
        card.Image("keycap", x + 15, y, KeySize, KeySize).Node.Icon(arrow, 0, 1.5f, 15);
        card.Caption(chinese, english, x + words.X, y + words.Y, 70);
    }

    private static void Control(
        Node page, float x, float y, float width, float height, string icon, string chinese, string english, string use,
        params string[] keys)
    {
        var row = page.Image("panel-inset", x, y, width, height).Node;
        var left = -width / 2 + 56;
        row.Icon(icon, left - 27, 0, 32, Theme.Amber);
        var name = row.Text(chinese, left, 11, 100, 16, TextAlign.Left, bold: true);
        // A full-width character takes about its type size, here 16, so the length times 16
        // estimates where the Chinese name ends. Two characters put the English name 40 to the
        // right of left, five put it 88 to the right. Narrow letters in the name would leave too
        // wide a gap.
        row.Text(english, left + chinese.Length * 16 + 8, 9, 90, 9, TextAlign.Left, Theme.Cyan, bold: true).Under(name);
        row.Text(use, left, -15, width - 70, 10.5f, TextAlign.Left, Theme.Muted);

        var right = width / 2 - 12;
        // Keys are set from the right edge inwards, so they are taken in reverse to read in the
        // order given: for "Z", "Shift" the Shift cap goes to the edge and Z to its left.
        foreach (var key in Enumerable.Reverse(keys))
        {
            var cap = row.KeyCap(key, 0, 0, KeySize);
            // The width is read from the finished cap, which is why it is made at 0 and moved
            // afterwards. Its right edge lands on right, and the next cap ends 5 before its left
            // edge.
            cap.Node.LocalPosition = new(right - cap.Width / 2, 9, 0);
            right -= cap.Width + 5;
        }
    }
}
