namespace Talvoran.Game;

/// <summary>Flies one plane of the showcase round its waypoints, banking into the turns, with the camera in tow.</summary>
public sealed class ShowTime : Component
{
    public const int Waypoints = 6;

    private const float maxangleZ = 30;
    private const float empennage_angle = 15;
    private const float flank_angle = 15;

    // A target this far to one side, or further, asks for the full bank.
    private const float FullBankOffset = 50;
    private const int SmokeGraphicsMemoryMb = 100;

    // Shares of the remaining way per second.
    private const float TurnRate = 0.5f;
    private const float CameraGlideRate = 5;
    private const float DeflectRate = 4;
    private const float RelaxRate = 2;

    /// <summary>The part that banks.</summary>
    public required Node body;
    /// <summary>The camera's pivot hangs from this.</summary>
    public required Node lookpoint;
    /// <summary>Units per second, and also how near a waypoint counts as reached.</summary>
    public required float speed;
    public required Vector3[] waypos;
    public Node? leftblank, rightblank, leftempennage, rightempennage, leftjet, rightjet, speedsmoke;
    /// <summary>The pitch input.</summary>
    public float Yval;

    private Node? CamPoint;

    /// <summary>The waypoint that the plane is heading for.</summary>
    public int curpoint { get; private set; }

    private Vector3 curTargetPos => waypos[curpoint];

    public void init_info(int start, Node campoint)
    {
        (CamPoint, curpoint) = (campoint, (start + 1) % Waypoints);
        Node.Position = waypos[start];
        Node.LookAt(curTargetPos);
        campoint.SetParent(lookpoint);
        if (GlobalInf.CurrentQuality < Quality.Low)
        {
            leftjet?.Hide();
            rightjet?.Hide();
        }
    }

    protected override void OnStart()
    {
        if (GlobalInf.graphicMemory < SmokeGraphicsMemoryMb)
            speedsmoke?.Hide();
    }

    protected override void OnUpdate()
    {
        Node.Move(new(0, 0, speed * Clock.Delta));
        var tempdir = Node.ToLocal(curTargetPos);
        var onCourse = Rotations.Look(curTargetPos - Node.Position, Node.Rotation);
        Node.Rotation = Rotations.Slerp(Node.Rotation, onCourse, Clock.Delta * TurnRate);

        var wantedBank = -tempdir.X / MathF.Max(MathF.Abs(tempdir.X), FullBankOffset) * maxangleZ;
        var curangleZ = Maths.AngleDelta(0, Maths.LerpAngle(body.LocalEuler.Z, wantedBank, Clock.Delta));
        body.LocalEuler = new(0, 0, curangleZ);

        if (Vector3.Distance(Node.Position, curTargetPos) <= speed)
            curpoint = (curpoint + 1) % waypos.Length;

        // A plane that has been replaced flies on for a moment, without the camera.
        if (CamPoint?.Parent == lookpoint)
            CamPoint.LocalPosition = Maths.Lerp(CamPoint.LocalPosition, Vector3.Zero, Clock.Delta * CameraGlideRate);

        var Xval = -curangleZ / maxangleZ;
        Deflect(leftempennage, Yval, -empennage_angle);
        Deflect(rightempennage, Yval, -empennage_angle);
        Deflect(leftblank, Xval, -flank_angle);
        Deflect(rightblank, Xval, flank_angle);
    }

    private static void Deflect(Node? surface, float input, float fullDegrees)
    {
        if (surface is null)
            return;
        var (wanted, rate) = MathF.Abs(input) >= 0.5f ? (input * fullDegrees, DeflectRate) : (0, RelaxRate);
        var angles = surface.LocalEuler;
        surface.LocalEuler = angles with { X = Maths.LerpAngle(angles.X, wanted, Clock.Delta * rate) };
    }
}
