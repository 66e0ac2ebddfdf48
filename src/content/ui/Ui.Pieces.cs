namespace Talvoran.Content;

// The pieces that screens of more than one scene are put together from.
public static partial class Ui
{
    /// <summary>The width of the widest window, 21:9.</summary>
    public const int WidestScreen = 1120;

    /// <summary>A popup with no close button, which pops open whenever it is shown.</summary>
    public static PopupFrame Dialog(
        this Node parent, string icon, string chinese, string english, float width, float height, int depth)
    {
        var frame = parent.Popup(english, icon, chinese, english, width, height, depth);
        frame.Close.Node.Destroy();
        frame.Root.Add(new PopsOpen(frame.Animator));
        return frame;
    }

    /// <summary>The dark, patterned ground of a screen that has no world behind it.</summary>
    public static void Backdrop(this Node parent, float vignetteAlpha)
    {
        parent.Cover("white", Theme.Deep);
        parent.Image("backdrop", 0, 0, WidestScreen, Display.DesignHeight);
        parent.Cover("vignette", Theme.Deep.WithAlpha(vignetteAlpha));
    }

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Node Sunburst(this Node parent, float x, float y, float size, Color color, float secondsPerTurn = 30)
    {
        var rays = parent.Image("rays", x, y, size, size, color);
        rays.Additive = true;
        return rays.Node.Add(new RotationTween(default, new(0, 0, -360))
        {
            Duration = secondsPerTurn,
            Easing = Ease.Linear,
            Repeat = TweenRepeat.Loop,
            PlaysOnShow = true,
        }).Node;
    }

    /// <summary>The small gold star.</summary>
    public static Sprite Star(this Node parent, float x, float y, float size) =>
        parent.Image(StarRating.WholeStar, x, y, size, size);

    /// <summary>A small star in its socket, which stays when the star is hidden.</summary>
    public static Sprite SocketedStar(this Node parent, float x, float y, float size) =>
        parent.Image("star-empty", x, y, size, size).Node.Star(0, 0, size);

    /// <summary>For text that stands on the bare sky or on a picture.</summary>
    public static Label Haloed(this Label label)
    {
        label.Outlined = true;
        return label;
    }

    private sealed class PopsOpen(Animator animator) : Component
    {
        protected override void OnShow() => animator.Trigger(Game.Popup.OpenTrigger);
    }
}
