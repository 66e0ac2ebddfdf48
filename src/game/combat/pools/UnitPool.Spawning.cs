namespace Talvoran.Game;

// Getting units, new or used, and putting them into the world.
public abstract partial class UnitPool<TSelf, TUnit>
{
    private const float ArrivalDistance = 3000;
    // A player this far beyond the fighters' range meets new planes near the centre instead.
    private const float StrayMargin = 1000;

    // By unit class.
    private readonly int[] made = new int[3];
    private readonly Node[] parents = [new("Planes"), new("Ships"), new("Buildings")];

    /// <summary>How many planes, ships and buildings a weak device makes in a whole battle.</summary>
    public abstract IReadOnlyList<int> LowQuality_limitnum { get; }

    /// <summary>The place on the minimap that the next new plane gets; likewise for ships and buildings.</summary>
    public int minimap_plane_index => made[(int)UnitClass.Plane];

    public int minimap_ship_index => made[(int)UnitClass.Ship];

    public int minimap_build_index => made[(int)UnitClass.Building];

    protected abstract bool IsFriendly { get; }

    private static bool IsCapable => GlobalInf.CurrentQuality > Quality.Low;

    public void init_build(int buildtype, int buildnum, Attribute curatt, List<PosRot>? posrot) =>
        Spawn(UnitClass.Building, buildtype, buildnum, curatt, posrot);

    protected override void OnReady()
    {
        foreach (var parent in parents)
            Node.AddChild(parent);
    }

    protected Node ParentOf(UnitClass unitClass) => parents[(int)unitClass];

    protected static bool HasStrayed(Node player) =>
        Vector3.Distance(player.Position, GlobalInf.centerpoint) > GlobalInf.flyrange_AI + StrayMargin;

    /// <summary>A point far ahead of the player (1) or behind him (-1), above him and somewhat to the side.</summary>
    protected static Vector3 ArrivalPoint(Node player, int direction, Node plane)
    {
        var ahead = player.Forward.Flat().Normalized() * ArrivalDistance;
        var origin = HasStrayed(player) ? GlobalInf.centerpoint + ahead : player.Position + ahead * direction;
        return origin + plane.Right * (50 * Dice.Range(-20, 20)) + Vector3.UnitY * (450 + 20 * Dice.Range(0, 10));
    }

    protected static void PlaceAt(Node unit, PosRot place) => (unit.Position, unit.Euler) = (place.pos, place.rot);

    /// <summary>Spawns one group of a level's step.</summary>
    protected void Spawn(NPC_ID_num group)
    {
        if (group.ID == -1 || group.num <= 0)
            return;
        var (tables, row) = (DataController.instance, DataController.instance.DataNPC[group.ID]);
        if (Enum.IsDefined((UnitClass)row.npctype))
            Spawn((UnitClass)row.npctype, row.npcmode, group.num, tables.DataAttribute[row.attribute_id], group.pos_rot);
    }

    /// <summary>Spawns units of one model. What a weak device has no room for is dropped.</summary>
    protected void Spawn(UnitClass unitClass, int model, int count, Attribute values, List<PosRot>? places)
    {
        if (unitClass == UnitClass.Plane && model == 1 && !IsCapable)
            model = 0;
        if (UnitModels.Path(unitClass, model, IsFriendly) is not { } path)
            return;

        var template = Templates.Get(path);
        for (var i = 0; i < count && (FindHidden(template) ?? Make(unitClass, template)) is { } unit; i++)
        {
            if (i < places?.Count)
                PlaceAt(unit.Node, places[i]);
            else
                unit.Node.Position = new(Dice.Range(0, 1000), 0, Dice.Range(2200, 3000));
            Enter(unit, values);
            if (unitClass == UnitClass.Building && model == UnitModels.Headquarters)
                (ishaveboss, Headquarters) = (true, unit);
        }
    }

    /// <summary>Spawns fighters of either model, each placed by a call with its node and its number.</summary>
    protected void SpawnFighters(int count, int attnum, Action<Node, int> place)
    {
        for (var i = 0; i < count && (ship_creat_plane() ?? MakeAnyFighter()) is { } plane; i++)
        {
            place(plane.Node, i);
            Enter(plane, DataController.instance.DataAttribute[attnum]);
        }
    }

    /// <summary>Brings every hidden fighter back into the fight, far behind the player.</summary>
    protected void RespawnFighters(Node player)
    {
        while (ship_creat_plane() is { } plane)
        {
            plane.Node.Rotation = Rotations.Look(player.Forward);
            plane.Node.Position = Cal_Pos_back(player, plane.Node);
            Enter(plane, plane.Cur_att);
        }
    }

    private static Vector3 Cal_Pos_back(Node player, Node plane) => ArrivalPoint(player, direction: -1, plane);

    // Placed first, so that a friend patrols where it arrived and not where its node last was.
    private static void Enter(TUnit unit, Attribute values)
    {
        unit.Revive(values);
        unit.Node.Show();
    }

    private TUnit? FindHidden(Template template) =>
        Units.Find(unit => !unit.Node.IsShown && unit.Node.Name == template.InstanceName);

    private TUnit? MakeAnyFighter()
    {
        var model = IsCapable ? Dice.Range(0, UnitModels.Count(UnitClass.Plane)) : 0;
        return Make(UnitClass.Plane, Templates.Get(UnitModels.Path(UnitClass.Plane, model, IsFriendly)!));
    }

    private TUnit? Make(UnitClass unitClass, Template template)
    {
        ref var madeOfClass = ref made[(int)unitClass];
        if (!IsCapable && madeOfClass >= LowQuality_limitnum[(int)unitClass])
            return null;

        var unit = template.Create(ParentOf(unitClass)).Require<TUnit>();
        (unit.TypeIndex, unit.minimapindex) = (Units.Count, madeOfClass++);
        Units.Add(unit);
        return unit;
    }
}
