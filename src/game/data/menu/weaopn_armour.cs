namespace Talvoran.Game;

/// <summary>An armour, with the health and defence that it gives at each level.</summary>
public sealed class weaopn_armour : UpgradableEquipment
{
    public int[] hp = new int[Levels];
    public int[] def = new int[Levels];
}
