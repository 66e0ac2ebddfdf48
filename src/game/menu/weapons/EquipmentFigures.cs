namespace Talvoran.Game;

/// <summary>What tells the five equipment pages apart: their pictures, their achievements and their bars.</summary>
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

    /// <summary>The achievement that counts the unlocks of a kind of gun or launcher.</summary>
    public static int Achievement(weapontype kind) => kind switch
    {
        weapontype.gun => Achievements.GunsOwned,
        weapontype.longrange => Achievements.LongRangeOwned,
        _ => Achievements.MultiTargetOwned,
    };

    /// <summary>Health and defence.</summary>
    /// <param name="place">The armour's index in its table.</param>
    public static float[] Fills(weaopn_armour armour, int place, int level) =>
        [float.Lerp(eightratio[place], eightratio[place + 1], 0.1f * level), Share(armour.def[level], 680, from: 0.2f)];

    /// <summary>Damage, penetration, rounds and reloading time.</summary>
    public static float[] Fills(weapon_gun gun, weapontype kind, int level)
    {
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
