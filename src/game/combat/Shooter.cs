namespace Talvoran.Game;

/// <summary>The shooter indices that are not a slot of a unit pool.</summary>
public static class Shooter
{
    public const int Player = -1;

    /// <summary>Crashes and scripted kills, for which nobody is credited.</summary>
    public const int Nobody = -2;
}
