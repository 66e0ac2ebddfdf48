/*
 * Pairs the enemy side's targeting and HUD calls with a Fighter, which flies and shoots.
 */
namespace Talvoran.Game;

/// <summary>An enemy fighter.</summary>
public sealed class AI_plane(Fighter pilot) : AIController(AI_TYPE.aiplane, pilot)
{
    public Fighter Pilot => (Fighter)Role;

    public void init_plane() => SetUp();

    public void take_off(Vector3 Bpos, Vector3 Epos) => Pilot.take_off(Bpos, Epos);
}
