namespace Talvoran.Game;

/// <summary>What tells the five equipment pages apart: their pictures, their values and the lengths of their bars.</summary>
public static class EquipmentFigures
{
    /// <summary>Where each armour's health bar begins; its upgrades lead towards the next one's.</summary>
    private static readonly float[] eightratio = [0.3f, 0.4f, 0.5f, 0.56f, 0.62f, 0.7f, 0.8f, 0.9f, 1];

    /// <param name="grade">Counts from 1.</param>
    public static string Picture(weapontype kind, int grade) => kind switch
    {
        weapontype.armour => "ZB_zhuangJia_0",
        weapontype.gun => "ZB_jiQiang_0",
        weapontype.longrange => "ZB_danMuBiaoDaoDan_0",
        weapontype.multiple => "ZB_duoMuBiaoDaoDan_0",
        _ => "ZB_youDaoDan_0",
    } + grade;

    /// <summary>The achievement that counts the unlocks of a kind, if one does.</summary>
    public static int? Achievement(weapontype kind) => kind switch
    {
        weapontype.gun => Achievements.GunsOwned,
        weapontype.longrange => Achievements.LongRangeOwned,
        weapontype.multiple => Achievements.MultiTargetOwned,
        _ => null,
    };

    public static string[] Values(Equipment item, int level) => item switch
    {
        weaopn_armour armour => [$"{armour.hp[level]}", $"{armour.def[level]}"],
        weapon_gun gun => [$"{gun.att[level]}", $"{gun.pen[level]}", $"{gun.maxnum[level]}", $"{gun.time[level]:G7}"],
        weapon_miss lure => [$"{lure.num}"],
        _ => [],
    };

    /// <param name="place">The item's index in its table.</param>
    public static float[] Fills(weapontype kind, Equipment item, int place, int level)
    {
        if (item is weaopn_armour armour)
        {
            var health = float.Lerp(eightratio[place], eightratio[place + 1], 0.1f * level);
            return [health, Share(armour.def[level], 680, from: 0.2f)];
        }

        if (item is not weapon_gun gun)
            return [];

        var (damage, penetration, rounds, seconds) = (gun.att[level], gun.pen[level], gun.maxnum[level], gun.time[level]);
        return kind switch
        {
            weapontype.gun => [Share(damage, 620, from: 0.3f), Share(penetration, 850, from: 0.2f), rounds / 90f, seconds / 6],
            weapontype.longrange =>
                [Share(damage, 14000, from: 0.2f), Share(penetration, 800, from: 0.3f), rounds / 5f, seconds / 16],
            _ => [Share(damage, 13000, from: 0.25f), Share(penetration, 550, from: 0.35f), rounds / 8f, seconds / 16],
        };
    }

    private static float Share(int value, int full, float from) => from + (1 - from) * value / full;
}
