namespace Talvoran.Playtest;

/// <summary>The pilot's only way into the game: keys, and one finger on the stick.</summary>
internal sealed class Hands(Joystick stick)
{
    private const int Finger = 7;
    // A touch can wait in the queue behind a key or a finger that has only just changed.
    private const int StepsToLand = 5;
    // A smaller deflection is not worth a tap on a key.
    private const float KeyDeadZone = 0.06f;

    private static readonly (Buttons Button, Key Key)[] Bindings =
    [
        (Buttons.Throttle, Key.Z), (Buttons.Brake, Key.X), (Buttons.Gun, Key.J),
        (Buttons.Salvo, Key.K), (Buttons.Missile, Key.L), (Buttons.Decoy, Key.F),
    ];

    private uint keysDown;
    private Vector2? grip;
    private long grippedAt;

    public void Hold(Buttons buttons)
    {
        foreach (var (button, key) in Bindings)
            SetKey(key, (buttons & button) != 0);
    }

    /// <summary>Holds the stick with a finger, landing only on a free stick; x turns right and y raises the nose.</summary>
    public void SteerByFinger(Vector2 deflection)
    {
        var area = stick.joyStickAreaBtn;
        if (grip is not null && !area.IsHeld && Clock.StepCount > grippedAt + StepsToLand)
        {
            Lift();
        }
        else if (grip is { } centre)
        {
            // A stick that reads another finger grips this one only once that has gone, wherever this one then rests,
            // so it rests where it landed until then.
            var reach = area.Finger?.Id == Finger ? stick.radius * Display.PixelsPerUnit : 0;
            Input.PostTouchMove(Finger, centre + Signed(deflection) * reach);
        }
        else if (area.IsReachable && !area.IsHeld)
        {
            (grip, grippedAt) = (Display.ToScreen(area.Centre), Clock.StepCount);
            Input.PostTouchDown(Finger, grip.Value);
        }
    }

    /// <summary>Taps and holds the arrows so as to keep the stick near a deflection.</summary>
    public void SteerByKeys(Vector2 deflection)
    {
        var wanted = Signed(deflection);
        Nudge(Key.Left, Key.Right, wanted.X, Input.KeyStick.X);
        Nudge(Key.Down, Key.Up, wanted.Y, Input.KeyStick.Y);
    }

    public void LetGo()
    {
        Hold(Buttons.None);
        SteerByKeys(default);
        Lift();
    }

    private static Vector2 Signed(Vector2 deflection) =>
        GlobalInf.isinverty && GlobalInf.PlaneCtrlType == PLANECTRLTYPE.BUTTON
            ? deflection with { Y = -deflection.Y }
            : deflection;

    private void Nudge(Key less, Key more, float wanted, float now)
    {
        SetKey(more, wanted > KeyDeadZone && wanted >= now);
        SetKey(less, wanted < -KeyDeadZone && wanted <= now);
    }

    private void Lift()
    {
        if (grip is { } point)
            Input.PostTouchUp(Finger, point);
        grip = null;
    }

    private void SetKey(Key key, bool isDown)
    {
        var bit = 1u << (int)key;
        if ((keysDown & bit) != 0 == isDown)
            return;
        keysDown ^= bit;
        Input.PostKey(key, isDown);
    }
}
