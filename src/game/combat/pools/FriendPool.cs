namespace Talvoran.Game;

/// <summary>The units on the player's side.</summary>
public sealed class FriendPool : UnitPool<FriendPool, Fri_AIController>
{
    // How far to the player's side his wingmen appear.
    private static readonly int[] WingSlots = [-600, -300, -10, 10, 300, 600];

    // The slots that have not been used since all last were.
    private readonly List<int> rightval = [];

    public List<Fri_AIController> friendlist => Units;

    /// <summary>The friendly headquarters.</summary>
    public Node? bossobj => Headquarters?.Node;

    /// <summary>Living friendly buildings.</summary>
    public int buildnum { get; private set; }

    public Node planeparent => ParentOf(UnitClass.Plane);

    public Node shipparent => ParentOf(UnitClass.Ship);

    public Node buildingparent => ParentOf(UnitClass.Building);

    /// <summary>The slot that the next new unit gets.</summary>
    public int frilist_index => Units.Count;

    /// <summary>How many planes have been made in this battle; likewise for ships and buildings.</summary>
    public int FriPlane_num => minimap_plane_index;

    public int FriShip_num => minimap_ship_index;

    public int FriBuild_num => minimap_build_index;

    public override IReadOnlyList<int> LowQuality_limitnum { get; } = [2, 3, 3];

    protected override bool IsFriendly => true;

    public void creat_AI_Fri(NPC_ID_num id_num) => Spawn(id_num);

    public void init_friplane(int planetype, int planenum, Attribute curatt, List<PosRot>? posrot) =>
        Spawn(UnitClass.Plane, planetype, planenum, curatt, posrot);

    public void init_friship(int shiptype, int shipnum, Attribute curatt, List<PosRot>? posrot) =>
        Spawn(UnitClass.Ship, shiptype, shipnum, curatt, posrot);

    /// <summary>Puts wingmen beside the player, on his heading.</summary>
    public void creat_plane_random(Node playertr, int num, int attnum) => SpawnFighters(num, attnum, (plane, _) =>
    {
        plane.Rotation = Rotations.Look(playertr.Forward);
        plane.Position = Cal_Pos_near(playertr, plane);
    });

    public void friplane_reset(Node player_tra) => RespawnFighters(player_tra);

    public void DisableAllFri() => ParkAll();

    public void EnableAllFri() => ReviveAll();

    /// <summary>The headquarters can still be seen, standing or falling.</summary>
    public bool CheckFriBoss() => bossobj is { IsShown: true };

    /// <summary>A friendly unit for an enemy to attack; none when the player is nearer.</summary>
    public Fri_AIController? calfirhttarget(Vector3 position, bool isplane) =>
        FindTarget(position, isplane, skippedSlot: -1, yieldsToPlayer: true);

    public void showFri_hp_dir()
    {
        buildnum = 0;
        foreach (var unit in Units)
        {
            if (unit.isdie)
            {
                unit.disappearhp_dir();
                unit.minimapdis();
                continue;
            }

            unit.showHPanddir();
            unit.minimapshow();
            buildnum += unit.Kind.IsBuilding() ? 1 : 0;
        }

        if (GlobalInf.gamemode == TASKMODE.chanllenge)
            DefendTheBase.instance?.CheckbuildNum_fri(buildnum);
    }

    // Being hidden says nothing: a parked unit is hidden and unharmed, and a lost one may be flying again.
    protected override bool EarnsStar(Fri_AIController unit) => unit.fightinfo.diednum == 0;

    protected override void OnUpdate() => showFri_hp_dir();

    private Vector3 Cal_Pos_near(Node player, Node plane)
    {
        if (rightval.Count == 0)
            rightval.AddRange(WingSlots);
        var slot = rightval[Dice.Range(0, rightval.Count)];
        rightval.Remove(slot);

        var origin = HasStrayed(player) ? GlobalInf.centerpoint : player.Position;
        return origin + plane.Right * slot + player.Forward.Flat().Normalized() * (50 * Dice.Range(0, 6));
    }
}
