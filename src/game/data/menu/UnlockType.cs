namespace Talvoran.Game;

/// <summary>What pays for a plane or a weapon: the values of <see cref="Unlockable.unlocktype"/>.</summary>
public static class UnlockType
{
    public const int Diamonds = 0;
    public const int Coins = 1;
    public const int Parts = 2;
}
