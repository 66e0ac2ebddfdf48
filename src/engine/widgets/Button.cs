namespace Talvoran.Engine;

/// <summary>
/// Makes the widget on its node take presses, clicks and drags. One without handlers just blocks what lies under it.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Touch> fingers = [];
    private Touch? keyFinger;

    /// <summary>The first finger landed (true) or the last one lifted (false). Hiding a held button releases it.</summary>
    public event Action<Button, bool>? Pressed;

    public event Action<Button>? Clicked;

    /// <summary>Follows every <see cref="Clicked"/> handler, whenever those were bound.</summary>
    public event Action<Button>? AfterClick;

    /// <summary>A finger that landed here moved by so many pixels.</summary>
    public event Action<Button, Vector2>? Dragged;

    /// <summary>The button under the mouse.</summary>
    public static Button? Hovered { get; internal set; }

    /// <summary>Keys that press this button like a finger, while it is neither hidden nor covered.</summary>
    public Key[] Keys { get; set; } = [];

    public Widget Widget => Node.Widget ?? throw new InvalidOperationException($"The button '{Node}' has no widget.");

    public bool IsHeld => fingers.Count > 0;

    /// <summary>The first of the fingers that hold the button.</summary>
    public Touch? Finger => IsHeld ? fingers[0] : null;

    /// <summary>The middle of the button, in widget units.</summary>
    public Vector2 Centre => Widget.Bounds.Centre;

    /// <summary>A finger on its middle would land on this button.</summary>
    public bool IsReachable => IsRunning && At(Centre) == this;

    internal static List<Button> Running { get; } = [];

    /// <summary>The topmost button at a point; none beyond the edge of the screen, where panels wait to slide in.</summary>
    public static Button? At(Vector2 uiPoint)
    {
        if (!Display.Shows(uiPoint))
            return null;
        Button? top = null;
        var topDepth = int.MinValue;
        foreach (var button in Running)
        {
            if (button.DepthAt(uiPoint) is not { } depth)
                continue;
            if (depth > topDepth || depth == topDepth && Follows(button.Node, top!.Node))
                (top, topDepth) = (button, depth);
        }

        return top;
    }

    public void Press(Touch finger)
    {
        fingers.Add(finger);
        if (fingers.Count == 1)
            Pressed?.Invoke(this, true);
    }

    /// <returns>False when that finger was not holding the button.</returns>
    public bool Release(Touch finger)
    {
        if (!fingers.Remove(finger))
            return false;
        if (!IsHeld)
            Pressed?.Invoke(this, false);
        return true;
    }

    internal void Click()
    {
        var after = AfterClick;
        Clicked?.Invoke(this);
        after?.Invoke(this);
    }

    internal void Drag(Touch finger)
    {
        if (fingers.Contains(finger))
            Dragged?.Invoke(this, finger.Delta);
    }

    internal void FollowKeys()
    {
        var wanted = Array.Exists(Keys, Input.IsHeld) && IsReachable;
        if (wanted == fingers.Contains(keyFinger!))
            return;
        keyFinger ??= new(Input.MouseFinger, Display.ToScreen(Centre));
        if (wanted)
            Press(keyFinger);
        else if (Release(keyFinger) && Array.Exists(Keys, Input.WasReleased) && IsReachable)
            Click();
    }

    protected internal override void OnShow() => Running.Add(this);

    protected internal override void OnHide()
    {
        Running.Remove(this);
        if (Hovered == this)
            Hovered = null;

        // When a whole scene ends, the handlers' world is ending too.
        if (!Scenes.Root.IsActive)
            fingers.Clear();
        while (Finger is { } finger)
            Release(finger);
    }

    /// <summary>The depth of the button's panel if it takes a finger at that point.</summary>
    private int? DepthAt(Vector2 uiPoint)
    {
        if (!Widget.Contains(uiPoint))
            return null;
        int? depth = null;
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Widget is { Alpha: <= 0 } || node.Widget is Panel { Clips: true } clip && !clip.Contains(uiPoint))
                return null;
            depth ??= (node.Widget as Panel)?.Depth;
        }

        return depth ?? 0;
    }

    /// <summary>Whether one node comes after another in the order of drawing.</summary>
    private static bool Follows(Node node, Node other)
    {
        if (node.IsWithin(other) || other.IsWithin(node))
            return node.IsWithin(other);
        while (node.Parent is { } parent && !other.IsWithin(parent))
            node = parent;
        while (other.Parent is { } parent && parent != node.Parent)
            other = parent;
        return node.Parent is null ? node == Scenes.Persistent : node.SiblingIndex > other.SiblingIndex;
    }
}
