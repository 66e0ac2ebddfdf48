namespace Talvoran.Engine;

/// <summary>What became of the progress when a file of the save could not be used, from the least to the most lost.</summary>
public enum SaveRepair
{
    /// <summary>Something in the way was moved aside; the progress itself is whole.</summary>
    SetAside,

    /// <summary>A save that this copy did not write, one put there by hand, say, was kept aside rather than written over.</summary>
    KeptAside,

    /// <summary>Values of the save could not be read or used, and were left out; the save as it was found is kept.</summary>
    LeftOut,

    /// <summary>The save was damaged and the backup loaded.</summary>
    Restored,

    /// <summary>Neither file was whole, and what could still be read of them was kept.</summary>
    Recovered,

    /// <summary>Nothing could be read, and the game starts from the beginning.</summary>
    Afresh,
}
