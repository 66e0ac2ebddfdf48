namespace Talvoran.Game;

/// <summary>A unit's full health and defence.</summary>
public sealed class heal_att
{
    public int maxhp;
    public int def;
}
