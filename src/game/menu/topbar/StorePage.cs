namespace Talvoran.Game;

/// <summary>The pages of the store.</summary>
public static class StorePage
{
    public const int Coins = 0;
    public const int Diamonds = 1;
    public const int Energy = 2;
}
