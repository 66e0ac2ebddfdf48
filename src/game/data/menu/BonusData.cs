namespace Talvoran.Game;

/// <summary>One day of the login bonus.</summary>
public sealed class BonusData
{
    /// <summary>One of <see cref="RewardType"/>.</summary>
    public int type;
    /// <summary>The amount, or the item's code.</summary>
    public int num;
}
