/*
 * Puts a Warship crew under the enemy side's targeting and markers.
 */
namespace Talvoran.Game;

/// <summary>An enemy ship.</summary>
public sealed class ShipController(Warship crew) : AIController(AI_TYPE.aiship, crew)
{
    public void init_ship() => SetUp();
}
