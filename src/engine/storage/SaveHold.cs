namespace Talvoran.Engine;

/// <summary>Whether this copy of the game may write its save, as its file reports about once a second.</summary>
public enum SaveHold
{
    Held,

    /// <summary>Held again after it was lost, so that whatever the folder holds now was not written by this copy.</summary>
    TakenAgain,

    /// <summary>Another copy holds the folder, or the folder takes no writes: nothing is written.</summary>
    NotHeld,
}
