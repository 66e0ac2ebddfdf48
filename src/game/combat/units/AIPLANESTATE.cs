namespace Talvoran.Game;

/// <summary>What a fighter is doing.</summary>
public enum AIPLANESTATE
{
    patrol,
    flyto,
    fight,
    /// <summary>Breaking away to come round for another pass.</summary>
    avoid,
    /// <summary>Flying ahead of the player as the tutorial's harmless target.</summary>
    guide,
}
