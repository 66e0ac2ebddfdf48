namespace Talvoran.Content;

/// <summary>A plane's paint scheme.</summary>
public sealed record Livery(Camouflage Pattern, Color Ground, Color Second, Color Third, Color Accent, string Number)
{
    public Color Underside { get; init; } = Color.Hex(0xc9d0d6);

    public Color Radome { get; init; } = Color.Hex(0x6a727b);

    /// <summary>Numbers and emblems; must stand out from the camouflage.</summary>
    public Color Marking { get; init; } = Color.Hex(0xf4f6f8);

    public Color Glass { get; init; } = Color.Hex(0x1d4666);
}
