namespace Talvoran.Game;

/// <summary>The player's plane as fitted in the hangar, carried from the menu into the battle.</summary>
public sealed class PlayerAtt
{
    public int planeindex;
    public player_weapon curweapon = new();
    public heal_att curheal = new();
}
