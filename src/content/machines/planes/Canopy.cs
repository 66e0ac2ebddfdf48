namespace Talvoran.Content;

/// <summary>The cockpit's glass: its ends along z, and how far it stands above the fuselage.</summary>
public sealed record Canopy(float Front, float Back, float HalfWidth, float Height, int Seats = 1);
