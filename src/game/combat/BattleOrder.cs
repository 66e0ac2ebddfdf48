namespace Talvoran.Game;

/// <summary>
/// Who updates first in a step of the battle. Everything moves before the pools project it on the screen, so that no
/// marker trails its unit; the tasks and the HUD come after all of these.
/// </summary>
public static class BattleOrder
{
    public const int Stick = -60;
    public const int FlightPivot = -50;
    public const int PlayerBody = -40;
    public const int ChaseCamera = -30;
    public const int Units = -20;
    public const int UnitPools = -10;

    /// <summary>After the HUD, at 0: the tutorial waits for the gun target that the pools clear and the HUD sets.</summary>
    public const int Tasks = 1;
}
