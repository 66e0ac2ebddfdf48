namespace Talvoran.Game;

/// <summary>The enemy's units.</summary>
public sealed partial class AIPool : UnitPool<AIPool, AIController>
{
    public List<AIController> AIList => Units;

    /// <summary>The enemy's headquarters.</summary>
    public AIController? bossai => Headquarters;

    public Node planeParent => ParentOf(UnitClass.Plane);

    public Node shipParent => ParentOf(UnitClass.Ship);

    public Node buildingParent => ParentOf(UnitClass.Building);

    /// <summary>The slot that the next new unit gets.</summary>
    public int ailist_index => Units.Count;

    /// <summary>How many planes have been made in this battle; likewise for ships and buildings.</summary>
    public int AiPlane_num => minimap_plane_index;

    public int AiShip_num => minimap_ship_index;

    public int AiBuild_num => minimap_build_index;

    public override IReadOnlyList<int> LowQuality_limitnum { get; } = [4, 3, 3];

    protected override bool IsFriendly => false;

    public void creat_AI(NPC_ID_num id_num) => Spawn(id_num);

    public void init_aiplane(int planetype, int planenum, Attribute curatt, List<PosRot>? posrot) =>
        Spawn(UnitClass.Plane, planetype, planenum, curatt, posrot);

    public void init_aiship(int shiptype, int shipnum, Attribute curatt, List<PosRot>? posrot) =>
        Spawn(UnitClass.Ship, shiptype, shipnum, curatt, posrot);

    public void creat_plane_fixed(int num, int attnum, List<PosRot> pr) =>
        SpawnFighters(num, attnum, (plane, index) => PlaceAt(plane, pr[index]));

    /// <summary>Sends fighters at the player from far ahead; the tutorial's appears beside him.</summary>
    public void creat_plane_random(Node playertr, int num, int attnum) => SpawnFighters(num, attnum, (plane, _) =>
    {
        plane.Rotation = Rotations.Look(GlobalInf.gamefirst ? playertr.Forward : -playertr.Forward);
        plane.Position = GlobalInf.gamefirst ? Cal_Pos_guide(playertr, plane) : Cal_Pos(playertr, plane);
    });

    public void aiplane_reset(Node player_tra) => RespawnFighters(player_tra);

    public void DisableAllAI() => ParkAll();

    public void EnableAllAI() => ReviveAll();

    /// <summary>The headquarters is alive.</summary>
    public bool CheckBoss() => bossai is { isdie: false };

    /// <summary>An enemy for a friend to attack or, with <paramref name="isai"/>, for a rival in free for all.</summary>
    public AIController? calaitarget(Vector3 position, bool isplane, int listindex, bool isai) =>
        FindTarget(position, isplane, listindex, yieldsToPlayer: isai);

    protected override bool EarnsStar(AIController unit) => unit.isdie;

    private static Vector3 Cal_Pos(Node player, Node plane) => ArrivalPoint(player, direction: 1, plane);

    private static Vector3 Cal_Pos_guide(Node player, Node plane) => player.Position + plane.Right * 100 + Vector3.UnitY * 50;
}
