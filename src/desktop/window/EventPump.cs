/*
 * Drains SDL's event queue into the game's Input and Runtime. Pump first brings Display to the
 * window's present size, then hands each queued event to Deliver, which turns SDL's coordinates
 * into pixels from the lower left. Two flags remember focus and visibility, so that Runtime hears
 * of changes alone. Discard empties the same queue without an instance and lets just the quit
 * request through.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Talvoran.Desktop;

/// <summary>Passes the window's events on. It reads the queue, never the state, so that the shortest click arrives.</summary>
public sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>
    /// Scancodes name positions on the keyboard, not letters, so W, A, S and D keep their places on
    /// other layouts. A key missing here is dropped in Deliver.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_Z] = Key.Z,
        [SDL_SCANCODE_X] = Key.X,
        [SDL_SCANCODE_J] = Key.J,
        [SDL_SCANCODE_K] = Key.K,
        [SDL_SCANCODE_L] = Key.L,
        [SDL_SCANCODE_F] = Key.F,
        [SDL_SCANCODE_LSHIFT] = Key.LeftShift,
        [SDL_SCANCODE_LCTRL] = Key.LeftCtrl,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_AC_BACK] = Key.Escape,
    };

    /// <summary>
    /// Both start true, so a first "gained" or "shown" event changes nothing and is not passed on.
    /// </summary>
    private bool hasFocus = true, isInSight = true;

    /// <summary>Delivers all that has happened; false when nothing has.</summary>
    public bool Pump()
    {
        // The size must be set before the events are read, because PointOf scales touches by
        // Display.Size.
        var (width, height) = window.Pixels;
        Display.Resize(width, height);

        var any = false;
        // The loop's last clause runs only after a delivery, so an empty queue leaves the result
        // false.
        for (SDL_Event next; SDL_PollEvent(&next); any = true)
            Deliver(next);
        return any;
    }

    /// <summary>Keeps the window alive while a script plays the game; only a request to close gets through.</summary>
    public static void Discard()
    {
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            if (next.Type == SDL_EVENT_QUIT)
                Runtime.RequestQuit();
        }
    }

    /// <summary>
    /// SDL's 64-bit id is cut to its low 31 bits, which keeps the int from going negative.
    /// </summary>
    private static int FingerOf(SDL_TouchFingerEvent touch) => (int)((ulong)touch.fingerID & int.MaxValue);

    /// <summary>
    /// SDL gives touches as fractions from the upper left, hence the flipped y: (0.25, 0.25) on 800
    /// by 600 becomes (200, 450).
    /// </summary>
    private static Vector2 PointOf(SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * Display.Size;

    private void Deliver(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                Runtime.RequestQuit();
                break;
            // Each label has its own guard, so the body runs only on a real change and flipping
            // the flag gives the new state.
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !hasFocus:
            case SDL_EVENT_WINDOW_FOCUS_LOST when hasFocus:
                hasFocus = !hasFocus;
                Runtime.SetFocus(hasFocus);
                break;
            // Minimizing may bring several of these events; the first clears the flag and the rest
            // match no case.
            case SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_OCCLUDED when isInSight:
            case SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_EXPOSED when !isInSight:
                isInSight = !isInSight;
                Runtime.SetInSight(isInSight);
                break;
            // Repeats are left out, so a held key posts one press and one release.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat && Keys.TryGetValue(next.key.scancode, out var key):
                Input.PostKey(key, next.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.PostPointerMove(window.ToScreenPoint(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostTouchDown(Input.MouseFinger, window.ToScreenPoint(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostTouchUp(Input.MouseFinger, window.ToScreenPoint(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Scrolling right counts as scrolling down: x = 1 with y = 0 gives -1.
                Input.PostWheel(next.wheel.y - next.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Input.PostTouchDown(FingerOf(next.tfinger), PointOf(next.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.PostTouchMove(FingerOf(next.tfinger), PointOf(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                Input.PostTouchUp(FingerOf(next.tfinger), PointOf(next.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Input.ReleaseAll();
                break;
        }
    }
}
