namespace Talvoran.Playtest;

/// <summary>A plane and what it carries. An item left out is the best that fits; <see cref="None"/> is none.</summary>
/// <param name="Plane">The plane's index.</param>
/// <param name="Upgrades">The upgrade level of every item, 0 to 9.</param>
public sealed record Loadout(
    int Plane, int Upgrades = 0,
    int? Armour = null, int? Gun = null, int? LongRange = null, int? MultiTarget = null, int? Lure = null)
{
    public const int None = -1;

    // The levels on which the pay, the ranks and the parts bring each plane and each lure within reach.
    private static readonly int[] PlaneLevels = [0, 4, 10, 15, 21, 26, 32, 38, 43];
    private static readonly int[] LureLevels = [6, 22];

    // A kind of equipment is one ladder of ten rungs for each item, and a level's pay buys about so many rungs of each.
    private const float RungsPerLevel = 1.33f;

    /// <summary>What a new player owns.</summary>
    public static readonly Loadout Starter = new(0, 0, 0, 0, 0, None, None);

    /// <summary>The top of the hangar, fully upgraded.</summary>
    public static readonly Loadout Finest = new(GameSize.Planes - 1, UpgradableEquipment.Levels - 1);

    /// <summary>What a player owns on reaching a level, having won each earlier one once and spent the pay evenly.</summary>
    public static Loadout Typical(int level)
    {
        var rung = (int)(level * RungsPerLevel);
        var (item, upgrades) = Math.DivRem(rung, UpgradableEquipment.Levels);
        var gun = (rung * GameSize.Guns / GameSize.Armours - upgrades + 3) / UpgradableEquipment.Levels;
        return new(Reached(PlaneLevels), upgrades, item, gun, item, level < 2 ? None : item, Reached(LureLevels));

        int Reached(int[] levels) => Array.FindLastIndex(levels, from => from <= level);
    }

    /// <summary>Writes the loadout into the save, free of charge, and chooses its plane.</summary>
    public void WriteToSave(MenuDataController tables)
    {
        (SaveKeys.PlaneLocked[Plane].Value, SaveKeys.ChosenPlane.Value) = (0, Plane);
        int?[] chosen = [Armour, Gun, LongRange, MultiTarget, Lure];
        foreach (var kind in Enum.GetValues<weapontype>())
        {
            var keys = SaveKeys.Equipment[(int)kind];
            var item = keys.Fitted[Plane].Value = chosen[(int)kind] ?? Best(tables, kind);
            if (item != None)
                (keys.Locked[item].Value, keys.Level[item].Value) = (0, Upgrades);
        }
    }

    private int Best(MenuDataController tables, weapontype kind) =>
        tables.Items(kind).ToList().FindLastIndex(item => item.planelevel <= tables.PlaneData[Plane].level);
}
