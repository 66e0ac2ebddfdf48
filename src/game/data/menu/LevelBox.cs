namespace Talvoran.Game;

/// <summary>The two star chests of an island.</summary>
public sealed class LevelBox
{
    /// <summary>Diamonds, coins.</summary>
    public List<RewardItem> boxone = new(2);
    /// <summary>Diamonds, coins, supply boxes.</summary>
    public List<RewardItem> boxtwo = new(3);
}
