namespace Talvoran.Playtest;

/// <summary>A plane and what it carries. An item left out is the best that fits; <see cref="None"/> is none.</summary>
/// <param name="Plane">The plane's index.</param>
/// <param name="Upgrades">The upgrade level of every item, 0 to 9.</param>
public sealed record Loadout(
    int Plane, int Upgrades = 0,
    int? Armour = null, int? Gun = null, int? LongRange = null, int? MultiTarget = null, int? Lure = null)
{
    public const int None = -1;

    private const int MiddlingUpgrades = 4;

    /// <summary>What a new player owns.</summary>
    public static readonly Loadout Starter = new(0, 0, 0, 0, 0, None, None);

    /// <summary>What a player might own on reaching a level.</summary>
    public static Loadout Typical(int level) =>
        level == 0 ? Starter : new(level * GameSize.Planes / GameSize.Levels, Math.Min(level, MiddlingUpgrades));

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
