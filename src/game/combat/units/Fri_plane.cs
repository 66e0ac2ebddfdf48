/*
 * Puts a Fighter on the friendly side; the Pilot cast holds because the constructor takes nothing
 * else.
 */
namespace Talvoran.Game;

/// <summary>A friendly fighter.</summary>
public sealed class Fri_plane(Fighter pilot) : Fri_AIController(AI_TYPE.aiplane, pilot)
{
    public Fighter Pilot => (Fighter)Role;

    public void init_plane() => SetUp();

    public void take_off(Vector3 Bpos, Vector3 Epos) => Pilot.take_off(Bpos, Epos);
}
