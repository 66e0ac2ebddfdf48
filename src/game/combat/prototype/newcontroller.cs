namespace Talvoran.Game;

/// <summary>A trial of another way to fly, used by no battle: the plane chases a point that the pointer drags about.</summary>
public sealed class newcontroller : Component
{
    private const float AimDistance = 70;
    private const float FollowRate = 10;

    /// <summary>The point that the plane flies at.</summary>
    public required Node targetpoint;

    public required float speed;

    static newcontroller() => ProcessState.Track(() => joydir = default);

    /// <summary>The pointer's direction from the screen's centre; zero while it is far out.</summary>
    public static Vector3 joydir { get; private set; }

    private static Vector2 ScreenCenter => Display.Size / 2;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } maincam)
            return;
        uiNEWcon.instance?.setposAim(maincam.ToScreen(Node.Position + Node.Forward * AimDistance), true);
        Node.Move(new(0, 0, speed * Clock.Delta));
        Node.LookAt(targetpoint.Position);

        var centre = ScreenCenter;
        var pointer = Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.Pointer ?? centre;
        if (Vector2.Distance(pointer, centre) >= centre.Y)
            pointer = centre;
        uiNEWcon.instance?.setmouseaim(new(pointer, 0), true);

        var depth = maincam.ToScreen(Node.Position + Node.Forward * AimDistance).Z;
        targetpoint.Position = Maths.Lerp(targetpoint.Position, maincam.ToWorld(new(pointer, depth)), FollowRate * Clock.Delta);
        joydir = new((pointer - centre).Normalized(), 0);
    }
}
