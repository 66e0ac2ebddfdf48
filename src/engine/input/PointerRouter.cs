namespace Talvoran.Engine;

/// <summary>Turns fingers, the pointer and keys into presses, clicks and drags of the controls under them.</summary>
internal static class PointerRouter
{
    // How far a finger moves in a list, in widget units, before it scrolls instead of clicking.
    private const float ScrollThreshold = 8;

    private static readonly List<Button> Keyed = [];

    public static void Land(Touch touch)
    {
        touch.Target = Button.At(Display.ToUi(touch.Position));
        touch.List = touch.Target?.Node.GetAbove<ScrollView>();
        touch.List?.Grab(touch);
        touch.Target?.Press(touch);
    }

    public static void Lift(Touch touch, bool mayClick)
    {
        // First, so that a fault in a handler cannot leave the finger down.
        touch.Ended = true;
        Drag(touch);
        if (touch.Target is not { } target || !target.Release(touch))
            return;

        // A second finger must not pay again for the scene that the first has just asked for.
        var counts = mayClick && !Scenes.IsEnding && !touch.IsScrolling && !touch.IsCovered;
        if (counts && Button.At(Display.ToUi(touch.Position)) == target)
            target.Click();
    }

    /// <summary>Scrolls the list under the pointer, or else any list that nothing covers.</summary>
    public static void Wheel(float notches)
    {
        var list = Input.Pointer is { } pointer ? ListAt(Display.ToUi(pointer)) : null;
        list ??= Button.Running.Select(button => ListAt(button.Centre)).FirstOrDefault(found => found is not null);
        list?.Wheel(notches);
    }

    /// <summary>Marks the fingers that rest on controls beneath a card: lifting one, even after the card, is no click.</summary>
    public static void Cover(Node card)
    {
        foreach (var touch in Input.Touches)
            touch.IsCovered |= touch.Target is { } target && !target.Node.IsWithin(card);
    }

    /// <param name="within">Moves only the controls within this node, as the rest of the game stands still.</param>
    public static void Update(Node? within)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (!touch.Ended && (within is null || touch.Target?.Node.IsWithin(within) != false))
                Drag(touch);
        }

        // Handlers may show and hide controls, so work from a copy.
        foreach (var button in Button.Running)
        {
            if (button.Keys.Length > 0 && (within is null || button.Node.IsWithin(within)))
                Keyed.Add(button);
        }

        foreach (var button in Keyed)
            Faults.Guard(button, static self => self.FollowKeys());
        Keyed.Clear();

        if (Runtime.IsDrawn)
            Button.Hovered = Input.Pointer is { } pointer ? Button.At(Display.ToUi(pointer)) : null;
    }

    private static ScrollView? ListAt(Vector2 uiPoint) => Button.At(uiPoint)?.Node.GetAbove<ScrollView>();

    private static void Drag(Touch touch)
    {
        if (touch.Delta == default)
            return;
        var travelled = Vector2.Distance(touch.Position, touch.Start) / Display.PixelsPerUnit;
        touch.IsScrolling |= touch.List is not null && travelled > ScrollThreshold;
        touch.Target?.Drag(touch);
    }
}
