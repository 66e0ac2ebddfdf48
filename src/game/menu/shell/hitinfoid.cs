namespace Talvoran.Game;

/// <summary>The messages of the hint toast.</summary>
public enum hitinfoid
{
    rank,
    battlelock,
    battlestar,
    levellock,
    challengetimes,
    challengelevel,
    garageweapon,
    boxnull,
    box_star,
    box_claim,
    ship_click,
    customisation,
}
