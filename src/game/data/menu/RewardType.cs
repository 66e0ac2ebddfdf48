namespace Talvoran.Game;

/// <summary>What a daily task, an achievement or a login bonus pays in.</summary>
public static class RewardType
{
    public const int Diamonds = 0;
    public const int Coins = 1;
    /// <summary>Login bonus only: the amount is the code of an item.</summary>
    public const int Item = 3;
}
