namespace Talvoran.Game;

/// <summary>The names of the kinds of equipment, by <see cref="weapontype"/>.</summary>
public static class WeaponKinds
{
    public static readonly (string Chinese, string English)[] Names =
    [
        ("护甲", "ARMOUR"), ("机枪", "MACHINE GUN"), ("远程导弹", "LONG-RANGE MISSILE"), ("多目标导弹", "MULTI-TARGET MISSILE"),
        ("导弹诱饵", "MISSILE DECOY"),
    ];

    /// <summary>The English of a kind's Chinese name; the name itself for anything else.</summary>
    public static string EnglishFor(string chinese) =>
        Names.Where(name => name.Chinese == chinese).Select(name => name.English).FirstOrDefault() ?? chinese;
}
