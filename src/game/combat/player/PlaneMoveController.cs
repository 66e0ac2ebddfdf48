namespace Talvoran.Game;

/// <summary>The player's flight pivot: an unseen node that holds the flight model and that the visible plane trails.</summary>
public sealed partial class PlaneMoveController : SceneService<PlaneMoveController>
{
    public static readonly Phrase OutOfRangeHint =
        new("你飞出了近战范围，请返回！", "YOU HAVE FLOWN OUT OF THE COMBAT ZONE: TURN BACK!");

    // Heights.
    public const float AirStartFrom = 50;
    private const float AirborneFrom = 100;
    private const float Ceiling = 4000;
    private const float RespawnLift = 300;
    private const float ReturnLift = 600;

    private const float SecondsAllowedOutside = 10;

    private static readonly ctl_att WeakDeviceConstants = new()
    {
        takeoffspeed = 120,
        maxspeedlimit = 160,
        maxspeed = 180,
        accspeed = 25,
        rotatex = 30,
        rotatey = 30,
        bodyz = 70,
    };

    /// <summary>The child that carries the bank and the surge of the throttle.</summary>
    public required Node bodypoint;

    /// <summary>Shapes the stick's turn axis.</summary>
    public required Curve rotateCurve;

    /// <summary>The height at which the plane rolls on the airfield.</summary>
    public required float runwayHeight;

    /// <summary>The throttle and the brake are held.</summary>
    public bool accflagstate, decflagstate;

    /// <summary>The flight has been stopped, as at the end of a battle. The player's death does not stop it.</summary>
    public bool isdied;

    public float speed;

    /// <summary>With neither throttle nor brake, the speed settles between take-off speed and the limit.</summary>
    public float TakeoffSpeed, Maxspeedlimit;

    public float Maxspeed, accSpeed;

    // Degrees per second at full stick: pitch, turn on the ground, turn in the air, bank.
    public float rotation_base_x = 100;
    public float rotation_base_y_di = 40;
    public float rotation_base_y = 150;
    public float body_rotation_z = 100;

    private Vector3 body_startpos;
    private float backtime;

    public Node m_transform => Node;

    public PosRot startpos { get; private set; } = new();

    /// <summary>The plane has not been properly airborne since it last stood on the airfield.</summary>
    public bool island { get; private set; } = true;

    public bool isoutrange { get; private set; }

    protected override int UpdateOrder => BattleOrder.FlightPivot;

    public void initinfo(ctl_att constants)
    {
        var row = GlobalInf.CurrentQuality >= Quality.Low ? constants : WeakDeviceConstants;
        (TakeoffSpeed, Maxspeedlimit, Maxspeed, accSpeed) = (row.takeoffspeed, row.maxspeedlimit, row.maxspeed, row.accspeed);
        (rotation_base_x, rotation_base_y, body_rotation_z) = (row.rotatex, row.rotatey, row.bodyz);
    }

    public void init_posrot(PosRot start)
    {
        (startpos, isdied) = (start, false);
        speed = start.pos.Y < AirStartFrom ? 0 : TakeoffSpeed;
        ReturnToStart(lift: 0);
    }

    /// <summary>Places a respawning player; after a start on the runway, in the air above it.</summary>
    public void reset_pos()
    {
        ReturnToStart(startpos.pos.Y < AirborneFrom ? RespawnLift : 0);
        (isdied, groundtrigger.triggered) = (false, false);
    }

    protected override void OnReady()
    {
        (groundtrigger.triggered, body_startpos) = (false, bodypoint.LocalPosition);
        startpos = new() { pos = Node.Position, rot = Node.Euler };
    }

    protected override void OnUpdate()
    {
        if (isdied || !GlobalInf.loading_over)
            return;
        CheckRange();
        android_controller();
        RecordLanding();
        if (speed <= TakeoffSpeed)
            AudioController.instance.setpitch(speed / TakeoffSpeed);
    }

    private void ReturnToStart(float lift)
    {
        var body = plane_smothfollow.instance.Node;
        (Node.Position, Node.Euler) = (startpos.pos + Vector3.UnitY * lift, startpos.rot);
        (body.Position, body.Euler) = (startpos.pos, startpos.rot);
    }

    private void CheckRange()
    {
        if (isoutrange && (backtime += Clock.Delta) > SecondsAllowedOutside)
            ReturnToStart(startpos.pos.Y <= AirborneFrom ? ReturnLift : 0);

        var (distance, height) = ((Node.Position - GlobalInf.centerpoint).Flat().Length(), Node.Position.Y);
        if (!isoutrange && (distance > GlobalInf.flyrange || height > Ceiling))
        {
            (isoutrange, backtime) = (true, 0);
            AudioController.instance.play(AudioType.warning);
            UIController.instance.show_hitinfo(OutOfRangeHint);
            UIController.instance.hitinfo_appear();
        }
        else if (isoutrange && distance < GlobalInf.flyrange && height < Ceiling)
        {
            isoutrange = false;
            AudioController.instance.stop(AudioType.warning);
            UIController.instance.hitinfo_disappear();
        }
    }

    private void RecordLanding()
    {
        if (!groundtrigger.triggered)
        {
            island &= Node.Position.Y <= AirborneFrom;
        }
        else if (speed < 1 && !island && Node.Position.Y < AirborneFrom)
        {
            island = true;
            GamePlayerprefs.instance.saveLandachi();
        }
    }
}
