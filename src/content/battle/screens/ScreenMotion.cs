namespace Talvoran.Content;

/// <summary>The small movements that the battle's screens share. All run in real time, so also over a paused battle.</summary>
internal static class ScreenMotion
{
    /// <summary>A popup with no close button, which pops open whenever it is shown.</summary>
    public static PopupFrame Dialog(
        this Node parent, string icon, string chinese, string english, float width, float height, int depth)
    {
        var frame = parent.Popup(english, icon, chinese, english, width, height, depth);
        frame.Close.Node.Destroy();
        frame.Root.Add(new PopsOpen(frame.Animator));
        return frame;
    }

    public static Node FadingIn(this Widget widget, float delaySeconds)
    {
        widget.Node.Add(new AlphaTween(0, 1) { PlaysOnShow = true, StartDelay = delaySeconds, Duration = 0.25f });
        return widget.Node;
    }

    public static Node RisingIn(this Widget widget, float delaySeconds) => widget.FadingIn(delaySeconds).Entering(0, -40);

    /// <summary>Comes down from a great size like a stamp.</summary>
    public static Node Stamped(this Widget widget, float delaySeconds = 0)
    {
        widget.Node.Add(new ScaleTween(2.4f, 1) { PlaysOnShow = true, StartDelay = delaySeconds, Easing = Ease.OutBack });
        return widget.FadingIn(delaySeconds);
    }

    private sealed class PopsOpen(Animator animator) : Component
    {
        protected override void OnShow() => animator.Trigger(Popup.OpenTrigger);
    }
}
