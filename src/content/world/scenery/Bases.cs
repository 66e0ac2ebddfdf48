using static Talvoran.Content.Props;

namespace Talvoran.Content;

/// <summary>The six bases: a ring of buildings, each after its trade, around paved plots that are left free for units.</summary>
internal static class Bases
{
    private const float RoadRadius = 268;
    private const float PropRadius = 326;

    private static readonly Color Red = Color.Hex(0xB04434);
    private static readonly Color Blue = Color.Hex(0x3C78C0);
    private static readonly Color Road = Color.Hex(0x74767A);
    private static readonly Color Concrete = Color.Hex(0xC0BCB0);

    /// <summary>By base kind; the buildings go clockwise from the north.</summary>
    public static readonly Compound[] Kinds =
    [
        // A coastal fort, a radar station, an air base, a naval yard, a fuel depot and a power station.
        Ring(0, Red, Shelter, Barracks(Red), Tower(Red), Shelter, Shelter, Mast, Containers, Hangar(Red), Barracks(Red), Tanks, Offices(Red)),
        Ring(1, Red, Radome, Mast, Barracks(Red), Radome, Shelter, Offices(Red), Mast, Radome, Warehouse(Red), Tanks, Shelter),
        Ring(2, Blue, Offices(Blue), Barracks(Blue), Radome, Hangar(Blue), Hangar(Blue), Containers, Tanks, Hangar(Blue), Warehouse(Blue), Barracks(Blue)),
        Ring(3, Blue, Warehouse(Blue), Barracks(Blue), Offices(Blue), Mast, Tanks, Warehouse(Blue), Containers, Crane, Containers, Tower(Blue)),
        Ring(4, Red, Tanks, Tanks, Chimneys, Warehouse(Red), Tanks, Containers, Crane, Tanks, Offices(Red), Chimneys),
        Ring(5, Red, CoolingTower, CoolingTower, Chimneys, Mast, Warehouse(Red), Barracks(Red), Shelter, Offices(Red), Tanks, Mast),
    ];

    private static Compound Ring(int kind, Color side, params Prop[] props)
    {
        var placed = props.Select((prop, i) => (prop, Bearing: (i + 0.5f) * 360 / props.Length))
            .Select(at => new Compound.Placed(at.prop, Rotations.Euler(0, at.Bearing, 0).Apply(new(0, 0, PropRadius)), at.Bearing + 180))
            .ToArray();
        return new(placed, () => Pave(Geography.Pads[kind], side, placed));
    }

    /// <summary>Each layer lies a little above the last, so that none flickers through another.</summary>
    private static Shape Pave(Site pad, Color side, Compound.Placed[] placed)
    {
        static Shape Band(int sides, float radius, float width, float y) => Shapes.Lathe(sides, (radius + width, y), (radius, y));
        var aprons = placed.Select(at => Shapes.Tile(112, 104).Turned(0, at.Yaw, 0).Moved(at.Position with { Y = 0.1f }));
        var roads = Band(24, RoadRadius - 10, 20, 0.2f) + Shapes.Tile(16, RoadRadius).Moved(0, 0.1f, RoadRadius / 2).Around(8);
        var plot = Band(8, 0, 57, 0.3f).Painted(Concrete) + Band(8, 57, 4, 0.3f).Painted(side);
        return Shape.Merge(aprons).Painted(Concrete.Shaded(0.92f)) + roads.Painted(Road)
            + Shape.Merge(pad.Plots.Select(centre => plot.Moved(centre - pad.Centre)));
    }
}
