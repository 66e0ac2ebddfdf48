namespace Talvoran.Playtest;

/// <summary>One unit that a battle brings, and where.</summary>
/// <param name="Source">The marker or row to name in a report.</param>
/// <param name="Step">The step of the level that brings it, from 0.</param>
/// <param name="IsFriendly">It is on the player's side.</param>
/// <param name="Class">Plane, ship or building.</param>
/// <param name="Model">The model's number within the class.</param>
/// <param name="Pose">Null where the markers give none.</param>
public sealed record Placement(string Source, int Step, bool IsFriendly, UnitClass Class, int Model, PosRot? Pose)
{
    private const int CarrierModel = 2;
    private const int FirstSeaBuilding = 7;

    /// <summary>Its fighting values, in a campaign level.</summary>
    public Game.Attribute? Values { get; init; }

    public bool IsCarrier => Class == UnitClass.Ship && Model == CarrierModel;

    public bool IsHeadquarters => Class == UnitClass.Building && Model == UnitModels.Headquarters;

    public bool IsAfloat => Class == UnitClass.Ship || Class == UnitClass.Building && Model >= FirstSeaBuilding;

    /// <summary>The units of a level in the order of their making. Rows that do not exist are passed over.</summary>
    public static List<Placement> Of(GameLevel level, DataController tables) =>
    [
        .. from step in level.gamestepid.Select(tables.DataStep.ElementAtOrDefault).Index()
           where step.Item is not null
           from isFriendly in new[] { false, true }
           from entry in (isFriendly ? editsteppos.FriendMarkers : editsteppos.EnemyMarkers)
               .Zip(isFriendly ? step.Item.fri_id_num : step.Item.enemy_id_num)
           let unit = tables.DataNPC.ElementAtOrDefault(entry.Second.ID)
           where unit is not null && UnitExists(unit)
           from index in Enumerable.Range(0, Math.Max(entry.Second.num, 0))
           select new Placement($"step{step.Item.ID} {entry.First}", step.Index, isFriendly,
               (UnitClass)unit.npctype, unit.npcmode, entry.Second.pos_rot.ElementAtOrDefault(index))
           { Values = tables.DataAttribute.ElementAtOrDefault(unit.attribute_id) },
    ];

    /// <summary>The units of one of the layouts of defend the base.</summary>
    public static IEnumerable<Placement> Of(string marker, List<NPC_ID_num> layout, UnitClass unitClass, bool isFriendly) =>
        from entry in layout
        from pose in entry.pos_rot
        select new Placement($"{marker} {entry.ID}", 0, isFriendly, unitClass, entry.ID, pose);

    /// <summary>Whether a <see cref="StarClass"/> takes this unit in.</summary>
    public bool IsIn(int starClass) => starClass == StarClass.All || Class == starClass switch
    {
        StarClass.Planes => UnitClass.Plane,
        StarClass.Buildings => UnitClass.Building,
        _ => UnitClass.Ship,
    };

    private static bool UnitExists(NpcData unit) =>
        Enum.IsDefined((UnitClass)unit.npctype) && UnitModels.Path((UnitClass)unit.npctype, unit.npcmode, false) is not null;
}
