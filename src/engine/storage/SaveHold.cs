namespace Talvoran.Engine;

/// <summary>Whether this copy of the game may write its save, as its file reports about once a second.</summary>
public enum SaveHold
{
    Held,

    /// <summary>Held again after it was lost, and the save there is still the one this copy last read or wrote.</summary>
    Reacquired,

    /// <summary>The folder takes no writes: nothing is written, and the lock is taken as soon as it can be.</summary>
    NoWrites,

    /// <summary>Another copy holds the folder: nothing is written until it lets the folder go.</summary>
    HeldElsewhere,

    /// <summary>
    /// Another copy saved there while this one did not hold the folder: this copy writes nothing more there, and has let
    /// the folder go.
    /// </summary>
    SavedElsewhere,
}
