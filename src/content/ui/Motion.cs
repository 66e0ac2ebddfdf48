namespace Talvoran.Content;

/// <summary>The small movements of the interface. All run in real time, so also over a paused battle.</summary>
public static class Motion
{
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

    /// <summary>Makes a widget throb for as long as it is shown.</summary>
    public static T Throbbing<T>(this T widget, float faintest, float seconds = 0.35f) where T : Widget
    {
        widget.Node.Add(new AlphaTween(1, faintest) { Duration = seconds, Repeat = TweenRepeat.PingPong, PlaysOnShow = true });
        return widget;
    }
}
