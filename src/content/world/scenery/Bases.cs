using static Talvoran.Content.Props;

namespace Talvoran.Content;

/// <summary>
/// The six bases: yards, each with the buildings of its trade around plots that are left free for units.
/// </summary>
internal static class Bases
{
    // Distances of the eight sides from the middle.
    internal const float PropReach = 312;
    private const float WallReach = 358;

    internal const float PropFromMiddleOfSide = 62;
    private const int Sides = 8;

    private static readonly float SideLength = 2 * WallReach * MathF.Tan(MathF.PI / Sides);
    private static readonly Color Red = Color.Hex(0xB04434);
    private static readonly Color Blue = FriendlyBlue;

    /// <summary>By base kind; the buildings go clockwise from the north, two to a side.</summary>
    public static readonly Compound[] Kinds =
    [
        Base(() => Yards.Fort(Red), Rampart(SideLength, Red),
            Barracks(Red), Barracks(Red), Tower(Red), Tanks, Shelter, Shelter, Shelter, Mast,
            Shelter, Shelter, Containers, Hangar(Red), Hangar(Red), Warehouse(Red), Offices(Red), Radome),

        Base(() => Yards.RadarStation(Red), null,
            Radome, Radome, Mast, Barracks(Red), Radome, Shelter, Offices(Red), Offices(Red),
            Mast, Radome, Warehouse(Red), Tanks, Shelter, Shelter, Barracks(Red), Mast),

        Base(() => Yards.AirBase(Blue), null,
            Offices(Blue), Offices(Blue), Barracks(Blue), Radome, Hangar(Blue), Hangar(Blue), Containers, Tanks,
            Shelter, Shelter, Tanks, Warehouse(Blue), Hangar(Blue), Hangar(Blue), Barracks(Blue), Barracks(Blue)),

        Base(() => Yards.NavalYard(Blue), null,
            Warehouse(Blue), Warehouse(Blue), Barracks(Blue), Barracks(Blue), Offices(Blue), Offices(Blue),
            Mast, Radome, Tanks, Tanks, Warehouse(Blue), Containers, Containers, Containers, Tower(Blue), Hangar(Blue)),

        Base(() => Yards.FuelDepot(Red), Bund(WallReach),
            Tanks, Tanks, Chimneys, Tanks, Warehouse(Red), Warehouse(Red), Tanks, Tanks,
            Containers, Crane, Containers, Tanks, Offices(Red), Barracks(Red), Chimneys, Tanks),

        Base(() => Yards.PowerStation(Red), Wall(SideLength, Red),
            CoolingTower, CoolingTower, CoolingTower, Chimneys, Chimneys, Mast, Warehouse(Red), Containers,
            Barracks(Red), Barracks(Red), Shelter, Shelter, Offices(Red), Tower(Red), Tanks, Tanks),
    ];

    /// <param name="yard">Its ground plan.</param>
    /// <param name="edge">One eighth of what runs round it, if anything does.</param>
    /// <param name="props">Its buildings.</param>
    private static Compound Base(Func<Shape> yard, Prop? edge, params Prop[] props)
    {
        static Compound.Placed OnSide(Prop prop, int number, float along, float reach) =>
            new(prop, Rotations.Euler(0, number * 360f / Sides, 0).Apply(new(along, 0, reach)), number * 360f / Sides + 180);
        return new(
            props.Select((prop, i) => OnSide(prop, i / 2, (i % 2 * 2 - 1) * PropFromMiddleOfSide, PropReach))
                .Concat(edge is null ? [] : Enumerable.Range(0, Sides).Select(number => OnSide(edge, number, 0, WallReach))),
            yard);
    }
}
