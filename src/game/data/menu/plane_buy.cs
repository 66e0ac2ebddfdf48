namespace Talvoran.Game;

/// <summary>A plane as the hangar sells it.</summary>
public sealed class plane_buy : Unlockable
{
    /// <summary>The plane's class, which limits the equipment that it can carry.</summary>
    public int level;
    public int hp;
    /// <summary>The military rank needed to buy it, or -1.</summary>
    public int unlocklevel;
    /// <summary>How many of the five equipment pages it offers.</summary>
    public int weapons;
}
