namespace Talvoran.Game;

/// <summary>The five kinds of equipment, in the order of the hangar's pages.</summary>
public enum weapontype
{
    armour,
    gun,
    longrange,
    multiple,
    /// <summary>Missile lures (decoys).</summary>
    miss,
}
