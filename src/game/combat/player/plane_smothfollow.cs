namespace Talvoran.Game;

/// <summary>The player's visible plane: it trails the flight pivot and carries the camera, the weapons and the health.</summary>
public sealed partial class plane_smothfollow : SceneService<plane_smothfollow>
{
    private const float ReticleDistance = 180;

    public required HealthController PlayerHealth;
    public required Camera mainCam;

    /// <summary>A second camera for the plane alone, where a template has one.</summary>
    public Camera? nearCam;

    public required CamMove cam_move;

    /// <summary>The model, a child that banks and surges while the camera does not.</summary>
    public required Node plane_body;

    /// <summary>How quickly the plane closes on the pivot's position and rotation, per second.</summary>
    public required float posDamping, rotationDamping;

    /// <summary>The throttle and the brake are held.</summary>
    public bool accflag, decflag;

    /// <summary>What the plane trails: the flight pivot, until the player gives up.</summary>
    public Node? target;

    // By layer; 0 is as far as the camera sees.
    private readonly float[] camculldistance = DrawDistances();

    public Node m_Transform => Node;

    protected override int UpdateOrder => BattleOrder.PlayerBody;

    private static PlaneMoveController Pivot => PlaneMoveController.instance;

    private static Node bodypoint => Pivot.bodypoint;

    public void init_plane()
    {
        mainCam.LayerDistances = camculldistance;
        ShowMuzzleFlashes(false);
        AIPool.instance.initinfo(fightdistance, plane_body);
        minimapcontroller.instance.playerTra = plane_body;
        init_player(GlobalInf.CurPlayerAtt.curweapon, GlobalInf.CurPlayerAtt.curheal);
    }

    /// <summary>A waypoint ahead of the plane, a little to its left and well above it.</summary>
    public Vector3 GetForwardpos() =>
        Node.Position + Node.Forward.Flat().Normalized() * 1000 - Node.Right * 100 + Vector3.UnitY * 400;

    protected override void OnStart()
    {
        target = Pivot.Node;
        SnapToBodyPoint();
        speedsmoke.Hide();
    }

    protected override void OnUpdate()
    {
        if (isdied)
        {
            UpdateWreck();
        }
        else if (!GlobalInf.gameover)
        {
            Follow();
            MoveControlSurfaces(Joystick.Steering, threshold: 0.1f);
            ShowSpeed();
        }
    }

    // The weapons wait for the targets that the pools and the HUD choose in this step.
    protected override void OnAfterUpdate()
    {
        if (!isdied && !GlobalInf.gameover)
            PlaceReticle();
        if (isdied || GlobalInf.gameover || groundtrigger.triggered)
            HoldGun();
        else
            FireWeapons();
    }

    private static float[] DrawDistances()
    {
        var distances = new float[LayerSet.LayerCount];
        distances[11] = 4000;
        distances[13] = distances[14] = distances[15] = distances[17] = distances[18] = 3000;
        distances[16] = 5000;
        return distances;
    }

    private void SnapToBodyPoint() =>
        (plane_body.LocalPosition, plane_body.LocalRotation) = (bodypoint.LocalPosition, bodypoint.LocalRotation);

    private void Follow()
    {
        if (target is null)
            return;
        var (move, turn) = (Clock.Delta * posDamping, Clock.Delta * rotationDamping);
        Node.Position = Maths.Lerp(Node.Position, target.Position, move);
        Node.Rotation = Rotations.Slerp(Node.Rotation, target.Rotation, turn);
        plane_body.LocalPosition = Maths.Lerp(plane_body.LocalPosition, bodypoint.LocalPosition, move);
        plane_body.LocalRotation = Rotations.Slerp(plane_body.LocalRotation, bodypoint.LocalRotation, turn);
    }

    private void PlaceReticle()
    {
        var isSeenFromBehind = plane_body.ToLocal(mainCam.Node.Position).Z < 0;
        var point = mainCam.ToScreen(plane_body.Position + plane_body.Forward * ReticleDistance);
        UIController.instance.SetPlayerAim(point, isSeenFromBehind && !groundtrigger.triggered);
    }
}
