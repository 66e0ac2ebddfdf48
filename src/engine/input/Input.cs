namespace Talvoran.Engine;

/// <summary>
/// Fingers, pointer and keys. Devices and test scripts post events at any time; they take effect at the start of
/// a step, and a press lasts at least one step, however short it was.
/// </summary>
public static class Input
{
    public const int MouseFinger = -1;

    // Held keys ramp the stick, so that a tap is a fine correction. Full deflections per second.
    private const float StickRiseRate = 3;
    private const float StickFallRate = 8;

    // The pointer gives full tilt at this share of the way from the centre to the window's edge.
    private const float TiltReach = 0.8f;

    // A resting pointer takes up the tilt again this near to the centre, in widget units.
    private const float CentreReach = 50;

    // What an accelerometer reads in a device that is held at rest, and how that changes at full tilt.
    private static readonly Vector3 RestingAcceleration = new(0, -0.6f, -0.8f);
    private static readonly Vector2 AccelerationAtFullTilt = new(1 / 4f, -1 / 6f);

    private static readonly Queue<Event> Queue = [];
    private static readonly List<Touch> ActiveTouches = [];
    private static uint held, pressed, released;

    // Keys that were held while a card was up, and whose release is the card's alone; and whether this is a card's step.
    private static uint covered;
    private static bool isCardStep;

    private enum Kind { TouchDown, TouchMove, TouchUp, PointerMove, Wheel, KeyDown, KeyUp, ReleaseAll }

    public static IReadOnlyList<Touch> Touches => ActiveTouches;

    /// <summary>Where the mouse is, in screen pixels; null until it has moved, also after the window has lost focus.</summary>
    public static Vector2? Pointer { get; private set; }

    /// <summary>The pointer tilts nothing until it has been to the centre of the window.</summary>
    public static bool IsPointerResting { get; private set; }

    /// <summary>The stick as the arrows and W A S D hold it: x to the right, y upwards, each -1 to 1.</summary>
    public static Vector2 KeyStick { get; private set; }

    /// <summary>The accelerometer, played by the pointer's offset from the centre and by the stick keys.</summary>
    public static Vector3 Acceleration
    {
        get
        {
            var offset = Pointer is { } at && !IsPointerResting ? (at / Display.Size * 2 - Vector2.One) / TiltReach : default;
            var tilt = Vector2.Clamp(KeyStick == default ? offset : KeyStick, -Vector2.One, Vector2.One);
            return RestingAcceleration + new Vector3(tilt * AccelerationAtFullTilt, 0);
        }
    }

    /// <summary>The back key was released in this step.</summary>
    public static bool BackReleased => WasReleased(Key.Escape);

    /// <summary>How far the wheel turned in this step; positive is towards the start of a list.</summary>
    public static float WheelNotches { get; private set; }

    public static bool IsHeld(Key key) => (held & Bit((int)key)) != 0;

    public static bool WasPressed(Key key) => (pressed & Bit((int)key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit((int)key)) != 0;

    /// <summary>Keeps a key's release from the rest of this step, once something on top has acted on it.</summary>
    public static void Swallow(Key key) => released &= ~Bit((int)key);

    public static void RestPointer() => IsPointerResting = true;

    public static void PostTouchDown(int finger, Vector2 screenPoint) => Queue.Enqueue(new(Kind.TouchDown, finger, screenPoint));

    public static void PostTouchMove(int finger, Vector2 screenPoint) => Queue.Enqueue(new(Kind.TouchMove, finger, screenPoint));

    public static void PostTouchUp(int finger, Vector2 screenPoint) => Queue.Enqueue(new(Kind.TouchUp, finger, screenPoint));

    /// <summary>The mouse moved; while its button is held, so did its finger.</summary>
    public static void PostPointerMove(Vector2 screenPoint) => Queue.Enqueue(new(Kind.PointerMove, MouseFinger, screenPoint));

    /// <summary>The wheel turned; positive is away from the player, towards the start of a list.</summary>
    public static void PostWheel(float notches) => Queue.Enqueue(new(Kind.Wheel, 0, new(0, notches)));

    public static void PostKey(Key key, bool isDown) => Queue.Enqueue(new(isDown ? Kind.KeyDown : Kind.KeyUp, (int)key, default));

    /// <summary>Lets go of every finger and key without a click or a back step.</summary>
    public static void ReleaseAll() => Queue.Enqueue(new(Kind.ReleaseAll, 0, default));

    /// <param name="card">
    /// The layer whose card is up, if one is: the step is its alone. Once the card closes, the rest of the input waits
    /// for the next full step. A finger or key that rested on the game beneath the card clicks nothing there when it
    /// lifts, and the game beneath never sees such a key released.
    /// </param>
    internal static void Deliver(Node? card = null)
    {
        (pressed, released, WheelNotches) = (0, 0, 0);
        ActiveTouches.RemoveAll(touch => touch.Ended);
        foreach (var touch in ActiveTouches)
            (touch.Began, touch.Delta) = (false, default);

        isCardStep = card is not null;
        Cover(card);
        while (Queue.TryPeek(out var next) && !MustWait(next) && (card is null || CardLayer.Holding == card))
            Faults.Guard(Queue.Dequeue(), static posted => Apply(posted));

        // Keys that went down while the card was up rest on what lies beneath it, too.
        Cover(card);
        IsPointerResting &= !(Pointer is { } at && Display.ToUi(at).Length() < CentreReach);
        KeyStick = new(Ramp(KeyStick.X, Key.Left, Key.A, Key.Right, Key.D), Ramp(KeyStick.Y, Key.Down, Key.S, Key.Up, Key.W));
        Faults.Guard(card, static within => PointerRouter.Update(within));
    }

    internal static void Reset()
    {
        Queue.Clear();
        ActiveTouches.Clear();
        (held, pressed, released, Pointer, IsPointerResting, KeyStick) = (0, 0, 0, null, false, default);
        (covered, isCardStep) = (0, false);
    }

    private static void Cover(Node? card)
    {
        if (card is null)
            return;
        covered |= held;
        PointerRouter.Cover(card);
    }

    // A finger or key changes at most once in a step, so that the rules see every press and every release.
    private static bool MustWait(Event next) => next.Kind switch
    {
        Kind.TouchDown or Kind.TouchUp => FindTouch(next.Id) is { Began: true } or { Ended: true },
        Kind.KeyDown or Kind.KeyUp => ((pressed | released) & Bit(next.Id)) != 0,
        _ => false,
    };

    private static void Apply(Event posted)
    {
        var touch = FindTouch(posted.Id) is { Ended: false } found ? found : null;
        switch (posted.Kind)
        {
            case Kind.TouchDown when touch is null:
                ActiveTouches.Add(new(posted.Id, posted.Point));
                PointerRouter.Land(ActiveTouches[^1]);
                break;
            case Kind.TouchMove or Kind.PointerMove:
                Pointer = posted.Id == MouseFinger ? posted.Point : Pointer;
                Move(touch, posted.Point);
                break;
            case Kind.TouchUp when touch is not null:
                Move(touch, posted.Point);
                PointerRouter.Lift(touch, mayClick: true);
                break;
            case Kind.Wheel:
                WheelNotches += posted.Point.Y;
                PointerRouter.Wheel(posted.Point.Y);
                break;
            case Kind.KeyDown:
                (pressed, held) = (pressed | Bit(posted.Id) & ~held, held | Bit(posted.Id));
                break;
            case Kind.KeyUp:
                var isSeen = isCardStep || (covered & Bit(posted.Id)) == 0;
                (released, held) = (released | (isSeen ? Bit(posted.Id) & held : 0), held & ~Bit(posted.Id));
                covered &= ~Bit(posted.Id);
                break;
            case Kind.ReleaseAll:
                (held, covered, Pointer) = (0, 0, null);
                ActiveTouches.FindAll(each => !each.Ended).ForEach(each => PointerRouter.Lift(each, mayClick: false));
                break;
        }
    }

    private static void Move(Touch? touch, Vector2 point)
    {
        if (touch is null)
            return;
        touch.Delta += point - touch.Position;
        touch.Position = point;
    }

    private static float Ramp(float value, Key less, Key alsoLess, Key more, Key alsoMore)
    {
        var target = (IsHeld(more) || IsHeld(alsoMore) ? 1 : 0) - (IsHeld(less) || IsHeld(alsoLess) ? 1 : 0);
        var rate = target != 0 && value * target >= 0 ? StickRiseRate : StickFallRate;
        return Maths.MoveTowards(value, target, rate * Clock.StepSeconds);
    }

    private static Touch? FindTouch(int finger)
    {
        foreach (var touch in ActiveTouches)
        {
            if (touch.Id == finger)
                return touch;
        }

        return null;
    }

    private static uint Bit(int key) => 1u << key;

    private readonly record struct Event(Kind Kind, int Id, Vector2 Point);
}
