/*
 * Sets up the marks that lie over the world. The constructor makes a container for each kind of
 * unit mark and the single marks, which start hidden. Marks needed once per unit come from Slots,
 * whose delegates build the sprite or label for a slot. Arrows and Bars take parent and colour
 * from the caller, so both sides can share them, while Names and Frames fill the containers kept
 * here.
 */
namespace Talvoran.Content;

/// <summary>What the HUD lays on the world: the reticle, the goal, and each unit's frame, locks, bar, name and arrow.</summary>
internal sealed class HudMarkers
{
    public HudMarkers(Node view)
    {
        FriendArrows = view.AddChild("friend arrows");
        FriendBars = view.AddChild("friend bars");
        EnemyBars = view.AddChild("enemy bars");
        NameParent = view.AddChild("names");
        // The fader compares the labels directly under this node, so Names puts each set of tags
        // here, whatever its side, and they fade against one another.
        NameParent.Add(new NameTagFader());
        FrameParent = view.AddChild("frames");
        Frames = new(_ => Frame());
        Goal = view.Image("hud-goal", 0, 0, 34, 34).Hidden();
        LongRangeLock = Lock(view, "hud-lock-single").Hidden();
        Lead = view.Image("hud-lead", 0, 0, 22, 22).Hidden();
        Reticle = view.Image("hud-reticle", 0, 0, 72, 72, UIController.SearchingColor).Hidden();

        // The arrows that must never be lost under a control.
        var above = view.Layer("arrows", Depths.Hud + 1).Node;
        EnemyArrows = above.AddChild("enemy arrows");
        GoalArrow = above.Image("hud-goal-arrow", 0, 0, 60, 60).Hidden();
    }

    public Node FriendArrows { get; }
    public Node FriendBars { get; }
    public Node EnemyArrows { get; }
    public Node EnemyBars { get; }
    public Node NameParent { get; }
    public Node FrameParent { get; }
    public Slots<Sprite> Frames { get; }
    public Sprite Goal { get; }
    public Sprite GoalArrow { get; }
    public Sprite LongRangeLock { get; }
    public Sprite Lead { get; }
    public Sprite Reticle { get; }

    public static Slots<Sprite> Arrows(Node parent, Color side, float size) =>
        new(_ => parent.Image("DT_A_jiantou_01", 0, 0, size, size, side).Hidden());

    public static Slots<Sprite> Bars(Node parent, Color side) => new(_ =>
    {
        var bar = parent.Image("white", 0, 0, 26, 2.6f, side).Hidden();
        // The outline stands about 0.7 units clear of the bar: (27.5 - 26) / 2 = 0.75 across and
        // (4 - 2.6) / 2 = 0.7 up.
        bar.Node.Image("hud-unit-bar", 0, 0, 27.5f, 4);
        return bar;
    });

    public Slots<Label> Names(string nodeName, Color side) => new(_ =>
        NameParent.Text("", 0, 0, 120, 8.5f, color: Color.Lerp(side, Color.White, 0.7f), bold: true)
            .Haloed().Named(nodeName).Hidden());

    /// <summary>
    /// Relies on Frame making the lock the frame's first child; a child added before it would be
    /// fetched instead.
    /// </summary>
    public Sprite MultiTargetLock(int slot) => Frames[slot].Node.Children[0].Require<Sprite>();

    /// <summary>A lock frame that closes in on its target.</summary>
    private static Sprite Lock(Node parent, string sprite)
    {
        var frame = parent.Image(sprite, 0, 0, 42, 42);
        // Starts at 2.6 times 42, about 109 units, and shrinks to 42 in a quarter of a second.
        frame.Node.Add(new ScaleTween(2.6f, 1) { Duration = 0.25f, Easing = Ease.Out });
        return frame;
    }

    private Sprite Frame()
    {
        var frame = FrameParent.Image("DT_A_suoDing_01", 0, 0, 32, 32).Named(UIController.FrameNodeName).Hidden();
        Lock(frame.Node, "hud-lock-multi").Enabled = false;
        return frame;
    }
}
