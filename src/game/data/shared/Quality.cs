namespace Talvoran.Game;

/// <summary>How much the device can take; pools, effects and scenery are cut back below given levels.</summary>
public enum Quality
{
    Worst = 0,
    Low = 100,
    Medium = 200,
    High = 300,
}
