namespace Talvoran.Game;

/// <summary>The saved state of one item of equipment.</summary>
public struct weaponlock
{
    /// <summary>1 while it is locked.</summary>
    public int islock;
    /// <summary>Its upgrade level, 0 to 9.</summary>
    public int curlv;
}
