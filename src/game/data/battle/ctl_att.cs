namespace Talvoran.Game;

/// <summary>The flight constants of one of the player's plane models.</summary>
public sealed class ctl_att
{
    public int takeoffspeed;
    public int maxspeedlimit;
    public int maxspeed;
    public int accspeed;
    public int rotatex;
    public int rotatey;
    public int bodyz;
}
