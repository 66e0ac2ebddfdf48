namespace Talvoran.Game;

/// <summary>The chase camera's rig: it swings with the stick, and circles the plane after a crash or a finish.</summary>
public sealed class CamMove : Component
{
    private const float ApproachSeconds = 1.5f;
    // The approach is cut a little short, and the camera circles from then on.
    private const float CirclesFromSeconds = 1.4f;
    private const float CirclesUntilSeconds = 4;
    private const float CircleSpeed = 20;
    private const float VantageHeight = 30;
    private const float VantageSide = 50;
    // Over the treetops.
    private const float GroundClearance = 25;
    private const float DeepestBurial = 150;

    /// <summary>What the fly-away circles.</summary>
    public required Node body;

    /// <summary>The camera's node, a child of the rig.</summary>
    public required Node camtra;

    /// <summary>The swing in pitch and in yaw at full stick, in degrees.</summary>
    public required float angleX, angleY;

    /// <summary>How quickly the swing follows the stick.</summary>
    public required float rotate_xdiss;

    /// <summary>What the fly-away stays above.</summary>
    public required LayerSet sceneryLayers;

    /// <summary>The rig no longer follows the stick.</summary>
    public bool isdied;

    private Vector3 cam_startpos, startpos, dircam, lookpos;
    private float movetime;

    public bool diedflag { get; private set; }

    /// <summary>The sideways speed of the circling; it goes round by the low wing.</summary>
    public float rotatespeed { get; private set; }

    protected override int UpdateOrder => BattleOrder.ChaseCamera;

    public void diedmove()
    {
        if (isdied)
            return;
        PlanFlyAway();
        diedflag = true;
    }

    /// <summary>The fly-away as a routine, with a full approach and a shorter circling.</summary>
    public IEnumerable<Wait> dieanima()
    {
        PlanFlyAway();
        for (; movetime < ApproachSeconds + 2; movetime += Clock.Delta)
        {
            FlyAway(lookRate: 5, isApproaching: movetime <= ApproachSeconds);
            yield return Wait.Step;
        }
    }

    public void reset()
    {
        (isdied, diedflag, camtra.LocalPosition) = (false, false, cam_startpos);
        LookAtRig();
        UIController.instance.appearPlayeraim();
    }

    protected override void OnWake()
    {
        cam_startpos = camtra.LocalPosition;
        LookAtRig();
    }

    protected override void OnUpdate()
    {
        if (diedflag)
        {
            movetime += Clock.Delta;
            FlyAway(lookRate: 8, isApproaching: movetime <= CirclesFromSeconds);
        }
        else if (!isdied && !GlobalInf.gameover)
        {
            Swing(groundtrigger.triggered ? default : Joystick.Steering);
        }
    }

    private void LookAtRig() => camtra.LocalRotation = Rotations.Look(-cam_startpos);

    private void Swing(Vector2 input)
    {
        var (angles, rate) = (Node.LocalEuler, Clock.Delta * rotate_xdiss);
        Node.LocalEuler = new(
            Maths.LerpAngle(angles.X, -input.Y * angleX, rate), Maths.LerpAngle(angles.Y, -input.X * angleY, rate), 0);
    }

    private void PlanFlyAway()
    {
        var side = body.Right.Y > 0 ? -1 : 1;
        var forwardtemp = body.Right.Flat().Normalized() * side;
        var vantage = body.Position + Vector3.UnitY * VantageHeight + forwardtemp * VantageSide;
        (isdied, rotatespeed, movetime) = (true, side * CircleSpeed, 0);
        (startpos, dircam, lookpos) = (camtra.Position, vantage - camtra.Position, Node.Position);
        UIController.instance.disPlayeraim();
        plane_smothfollow.instance.set_speedpos();
    }

    private void FlyAway(float lookRate, bool isApproaching)
    {
        if (isApproaching)
            camtra.Position = startpos + dircam * (movetime / ApproachSeconds);
        else if (movetime <= CirclesUntilSeconds)
            camtra.Move(new(rotatespeed * Clock.Delta, 0, 0));
        KeepAboveGround();
        lookpos = Maths.Lerp(lookpos, body.Position, Clock.Delta * lookRate);
        camtra.LookAt(lookpos);
    }

    /// <summary>Beside a crash on a hillside, the vantage may lie inside the hill.</summary>
    private void KeepAboveGround()
    {
        var clearance = Maths.Lerp(0, GroundClearance, movetime / ApproachSeconds);
        var above = camtra.Position + Vector3.UnitY * DeepestBurial;
        if (Rays.Cast(above, -Vector3.UnitY, DeepestBurial + clearance, sceneryLayers, out var ground))
            camtra.Position = ground.Point + Vector3.UnitY * clearance;
    }
}
