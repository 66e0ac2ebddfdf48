namespace Talvoran.Content;

/// <summary>The finishes of walls and roofs: the strips of the <see cref="Cladding"/> texture, from the top.</summary>
public enum Trim
{
    Plain,
    Concrete,

    /// <summary>One storey of windows.</summary>
    Windows,

    /// <summary>Concrete with firing slits.</summary>
    Slits,
    Corrugated,

    /// <summary>Steel plates with doors, portholes and pipes.</summary>
    Cabin,

    /// <summary>An unbroken band of glass, as on a ship's bridge or a control tower.</summary>
    Glazing,
    Hull,
    Deck,
    Roof,

    /// <summary>The lids of missile cells.</summary>
    Hatches,
    Hazard,
}
