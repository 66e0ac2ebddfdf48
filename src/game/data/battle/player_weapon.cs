namespace Talvoran.Game;

/// <summary>The player's weapons for one battle. A launcher is fitted when its <c>_max</c> is above 0.</summary>
public sealed class player_weapon
{
    public int machgun;
    public int machgun_pen;
    public int machgun_max;
    public float machgun_fill_time;

    // The long-range launcher.
    public int missile;
    public int missile_pen;
    public int missile_max;
    public float missile_fill_time;

    // The multi-target launcher.
    public int missile_duo;
    public int missile_duo_pen;
    public int missile_duo_max;
    public float missile_duo_fill_time;

    /// <summary>Decoys carried.</summary>
    public int youdaodan;
}
