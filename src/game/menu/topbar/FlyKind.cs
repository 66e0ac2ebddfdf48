namespace Talvoran.Game;

/// <summary>The counters that a claimed reward can fly to.</summary>
public static class FlyKind
{
    public const int Coins = 0;
    public const int Diamonds = 1;
    public const int Energy = 2;
    public const int Boxes = 3;
}
