namespace Talvoran.Game;

/// <summary>One place where a part can be won.</summary>
public struct gotoinfo
{
    public const int DefendTheBase = -1;
    public const int FreeForAll = -2;
    public const int Survival = -3;
    public const int TeamDeathmatch = -4;
    public const int Boxes = -5;

    /// <summary>The place is not yet open to the player.</summary>
    public bool islock;
    /// <summary>A campaign level's index, or one of the challenges above.</summary>
    public int curlv;
}
