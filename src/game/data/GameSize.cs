namespace Talvoran.Game;

/// <summary>How many of each thing the game has. The tables, the saved progress and the screens all agree on these.</summary>
public static class GameSize
{
    public const int Islands = 8;
    public const int LevelsPerIsland = 6;
    public const int Levels = Islands * LevelsPerIsland;
    public const int StepsPerLevel = 3;
    public const int StarsPerLevel = 3;

    public const int ChallengeModes = 4;
    public const int Difficulties = 3;
    public const int SurvivalWaves = 20;

    public const int PlaneModels = 2;
    public const int ShipModels = 3;
    public const int BuildingModels = 9;

    public const int Planes = 10;
    public const int Armours = 8;
    public const int Guns = 10;
    public const int LongRangeLaunchers = 8;
    public const int MultiTargetLaunchers = 8;
    public const int LurePacks = 2;
    public const int Parts = 10;

    public const int DailyTasks = 7;
    public const int Achievements = 18;
    public const int BonusDays = 7;
}
