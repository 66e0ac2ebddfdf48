namespace Talvoran.Game;

/// <summary>A machine gun or a missile launcher, with its values at each level.</summary>
public sealed class weapon_gun : UpgradableEquipment
{
    /// <summary>Damage.</summary>
    public int[] att = new int[Levels];
    /// <summary>Penetration.</summary>
    public int[] pen = new int[Levels];
    /// <summary>Ammunition.</summary>
    public int[] maxnum = new int[Levels];
    /// <summary>Seconds to refill.</summary>
    public float[] time = new float[Levels];
}
