namespace Talvoran.Game;

/// <summary>One unit's deaths and kills in a battle.</summary>
public sealed class FightInfo
{
    public int diednum;
    public int killnum_plane;
    public int killnum_ship;
    public int killnum_build;
}
