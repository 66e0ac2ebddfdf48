namespace Talvoran.Game;

/// <summary>The damage and penetration of a computer-controlled unit's gun and missiles.</summary>
public sealed class weapon_att
{
    public int machgun;
    public int machgun_pen;
    public int missile;
    public int missile_pen;
    /// <summary>The plane may release decoys against incoming missiles.</summary>
    public bool havemiss;
}
