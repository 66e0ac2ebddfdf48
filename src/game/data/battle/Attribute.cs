namespace Talvoran.Game;

/// <summary>The fighting values of a computer-controlled unit.</summary>
public sealed class Attribute
{
    public int ID;
    public int maxspeed;
    public weapon_att curweapon = new();
    public heal_att curhealatt = new();
}
