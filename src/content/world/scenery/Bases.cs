using static Talvoran.Content.Props;

namespace Talvoran.Content;

/// <summary>
/// The six bases: walled yards, each with the buildings of its trade around plots that are left free for units.
/// </summary>
internal static class Bases
{
    // Distances of the eight sides from the middle.
    private const float YardReach = 254;
    private const float PropReach = 312;
    private const float WallReach = 358;

    private const int Sides = 8;
    private const float PropFromMiddleOfSide = 62;

    private static readonly Color Red = Color.Hex(0xB04434);
    private static readonly Color Blue = Color.Hex(0x3C78C0);
    private static readonly Color Road = Color.Hex(0x8C8E92);
    private static readonly Color Lawn = Color.Hex(0x88A85C);
    private static readonly Color Concrete = Color.Hex(0xE4DCC6);

    /// <summary>By base kind; the buildings go clockwise from the north, two to a side.</summary>
    public static readonly Compound[] Kinds =
    [
        // A coastal fort.
        Walled(0, Red, Barracks(Red), Barracks(Red), Tower(Red), Tanks, Shelter, Shelter, Shelter, Mast,
            Shelter, Shelter, Containers, Hangar(Red), Hangar(Red), Warehouse(Red), Offices(Red), Radome),

        // A radar station.
        Walled(1, Red, Radome, Radome, Mast, Barracks(Red), Radome, Shelter, Offices(Red), Offices(Red),
            Mast, Radome, Warehouse(Red), Tanks, Shelter, Shelter, Barracks(Red), Mast),

        // An air base.
        Walled(2, Blue, Offices(Blue), Offices(Blue), Barracks(Blue), Radome, Hangar(Blue), Hangar(Blue), Containers, Tanks,
            Shelter, Shelter, Tanks, Warehouse(Blue), Hangar(Blue), Hangar(Blue), Barracks(Blue), Barracks(Blue)),

        // A naval yard.
        Walled(3, Blue, Warehouse(Blue), Warehouse(Blue), Barracks(Blue), Barracks(Blue), Offices(Blue), Offices(Blue),
            Mast, Radome, Tanks, Tanks, Warehouse(Blue), Containers, Containers, Containers, Tower(Blue), Hangar(Blue)),

        // A fuel depot.
        Walled(4, Red, Tanks, Tanks, Chimneys, Tanks, Warehouse(Red), Warehouse(Red), Tanks, Tanks,
            Containers, Crane, Containers, Tanks, Offices(Red), Barracks(Red), Chimneys, Tanks),

        // A power station.
        Walled(5, Red, CoolingTower, CoolingTower, CoolingTower, Chimneys, Chimneys, Mast, Warehouse(Red), Containers,
            Barracks(Red), Barracks(Red), Shelter, Shelter, Offices(Red), Tower(Red), Tanks, Tanks),
    ];

    private static Compound Walled(int kind, Color side, params Prop[] props)
    {
        static Compound.Placed OnSide(Prop prop, int number, float along, float reach) =>
            new(prop, Rotations.Euler(0, number * 360f / Sides, 0).Apply(new(along, 0, reach)), number * 360f / Sides + 180);
        var wall = Wall(2 * WallReach * MathF.Tan(MathF.PI / Sides), side);
        return new(
            props.Select((prop, i) => OnSide(prop, i / 2, (i % 2 * 2 - 1) * PropFromMiddleOfSide, PropReach))
                .Concat(Enumerable.Range(0, Sides).Select(number => OnSide(wall, number, 0, WallReach))),
            () => Pave(Geography.Pads[kind], side));
    }

    private static Shape Pave(Site pad, Color side)
    {
        const float RoadEdge = YardReach + 20;
        static Shape Band(float from, float to, Color color) =>
            Shapes.Lathe(Sides, (to / MathF.Cos(MathF.PI / Sides), 0.1f), (from / MathF.Cos(MathF.PI / Sides), 0.1f))
                .Painted(color);
        var yard = Band(0, 72, Concrete) + Band(72, 104, Lawn) + Band(104, 122, Road) + Band(122, YardReach, Concrete)
            + Band(YardReach, RoadEdge, Road) + Band(RoadEdge, WallReach, Concrete.Shaded(0.88f));
        var corner = Shapes.Tile(26, 4).Moved(35, 0, 46) + Shapes.Tile(4, 22).Moved(46, 0, 33);
        var plot = Shapes.Tile(88, 88).Painted(Concrete.Shaded(0.86f)) + corner.Paired().Around(2).Painted(side);
        return yard + Shape.Merge(pad.Plots.Select(centre => plot.Moved((centre - pad.Centre) with { Y = 0.35f })));
    }
}
