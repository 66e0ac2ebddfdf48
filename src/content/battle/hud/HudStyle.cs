namespace Talvoran.Content;

/// <summary>Touches that the HUD's areas share.</summary>
internal static class HudStyle
{
    /// <summary>For text that stands on the bare sky.</summary>
    public static Label Haloed(this Label label)
    {
        label.Outlined = true;
        return label;
    }

    /// <summary>Makes a widget throb for as long as it is shown.</summary>
    public static T Throbbing<T>(this T widget, float faintest) where T : Widget
    {
        widget.Node.Add(new AlphaTween(1, faintest) { Duration = 0.35f, Repeat = TweenRepeat.PingPong, PlaysOnShow = true });
        return widget;
    }
}
