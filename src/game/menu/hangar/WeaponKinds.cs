namespace Talvoran.Game;

/// <summary>The names of the kinds of equipment, by <see cref="weapontype"/>.</summary>
public static class WeaponKinds
{
    public static readonly Phrase[] Names =
    [
        new("护甲", "ARMOUR"), new("机枪", "MACHINE GUN"), new("远程导弹", "LONG-RANGE MISSILE"), new("多目标导弹", "MULTI-TARGET MISSILE"),
        new("导弹诱饵", "MISSILE DECOY"),
    ];
}
