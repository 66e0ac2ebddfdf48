namespace Talvoran.Game;

/// <summary>What each achievement counter counts.</summary>
public static class Achievements
{
    public const int EarlyIslandsFinished = 0;
    public const int LateIslandsFinished = 1;
    public const int PlanesOwned = 2;
    public const int GunsOwned = 3;
    public const int LongRangeOwned = 4;
    public const int MultiTargetOwned = 5;
    public const int PlanesShotDown = 6;
    public const int ShipsSunk = 7;
    public const int BuildingsDestroyed = 8;
    public const int Deaths = 9;
    public const int ChallengesFinished = 10;
    /// <summary>Add the difficulty.</summary>
    public const int BestWave = 11;
    public const int DeathmatchKills = 14;
    public const int BestKillStreak = 15;
    public const int BasesDefended = 16;
    public const int Landings = 17;

    /// <summary>A new player already owns one plane, one gun and one launcher.</summary>
    public static bool StartsAtOne(int counter) => counter is PlanesOwned or GunsOwned or LongRangeOwned;
}
