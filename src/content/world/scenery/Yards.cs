using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>The ground plans of the six bases, round the origin, which tell them apart from the air.</summary>
internal static class Yards
{
    // The service road runs between the plots and the base's own buildings.
    private const float RoadReach = 264;
    private const int Round = 24;

    // What is laid later lies this much higher.
    private const float Coat = 0.08f;

    private static readonly Color Road = Color.Hex(0x7C7E84);
    private static readonly Color Tarmac = Color.Hex(0x686C76);
    private static readonly Color Lawn = Color.Hex(0x88A85C);
    private static readonly Color Concrete = Color.Hex(0xE4DCC6);
    private static readonly Color Sandstone = Color.Hex(0xF0D8A4);
    private static readonly Color Clay = Color.Hex(0xB8946C);
    private static readonly Color Water = Color.Hex(0x3CA4C0);
    private static readonly Color Yellow = Color.Hex(0xFFD23C);

    /// <summary>A sandy parade ground, with a star of avenues between wedges of lawn.</summary>
    public static Shape Fort(Color side) => Layers(
        Band(8, 0, 358, Sandstone),
        Polygon(new(0, 0, 88), new(-22, 0, 135), new(0, 0, 280), new(22, 0, 135)).Turned(0, 22.5f, 0).Around(8).Painted(Lawn)
            + Band(8, 66, 76, side.Shaded(1.2f)),
        OnPlots(Band(8, 0, 46, Sandstone.Shaded(0.86f)) + Band(8, 46, 50, Color.White)));

    /// <summary>Round pads on the bare turf, joined like the spokes of a wheel.</summary>
    public static Shape RadarStation(Color side) => Layers(
        Band(Round, RoadReach - 8, RoadReach + 8, Road) + Tile(14, RoadReach).Moved(0, 0, RoadReach / 2).Around(8).Painted(Road),
        OnPlots(Band(12, 0, 50, Concrete) + Band(12, 50, 55, side)) + UnderProps(Tile(92, 76).Painted(Concrete.Shaded(0.9f))));

    /// <summary>A cross of dark aprons with yellow taxi lines.</summary>
    public static Shape AirBase(Color side) => Layers(
        (Tile(256, 716) + Tile(230, 256).Moved(243, 0, 0).Paired()
            + Polygon(new(128, 0, 128), new(128, 0, 262), new(262, 0, 128)).Around(4)).Painted(Tarmac),
        UnderProps(Tile(104, 80).Painted(Concrete)) + Band(Round, 96, 100, Yellow)
            + Tile(4, 170).Moved(0, 0, 184).Around(8).Painted(Yellow),
        OnPlots(Tile(84, 84).Painted(Road.Shaded(1.25f))),
        OnPlots(Brackets(Color.White) + Band(12, 26, 30, side)));

    /// <summary>Square blocks between streets.</summary>
    public static Shape NavalYard(Color side) => Layers(
        Tile(520, 520).Painted(Concrete.Shaded(0.92f)) + Tile(240, 100).Moved(0, 0, 310).Around(4).Painted(Concrete),
        UnderProps(Tile(116, 84).Painted(Concrete)),
        (Tile(24, 540).Moved(72, 0, 0).Paired() + Tile(20, 370).Moved(258, 0, 0).Paired()).Around(2).Painted(Road)
            + (Tile(540, 24).Moved(0, 0, 72) + Tile(370, 20).Moved(0, 0, 258)).Around(2).Painted(Road),
        Tile(2.5f, 18).Moved(72, 0, -252).Repeated(15, new(0, 0, 36)).Around(4).Painted(Color.White) + OnPlots(Brackets(side)));

    /// <summary>Bare clay inside a round bund, with a loop of road for the tankers.</summary>
    public static Shape FuelDepot(Color side) => Layers(
        Band(Round, 0, 366, Clay),
        Band(Round, 92, 116, Tarmac) + Band(Round, RoadReach - 14, RoadReach + 6, Tarmac)
            + Tile(22, 250).Moved(0, 0, 238).Turned(0, 22.5f, 0).Around(4).Painted(Tarmac),
        OnPlots(Tile(86, 86).Painted(Concrete.Shaded(0.9f))) + UnderProps(Tile(92, 60).Painted(Concrete.Shaded(0.8f))),
        OnPlots(Brackets(Yellow) + Band(4, 10, 13, side)));

    /// <summary>Concrete from wall to wall, round a ring of cooling ponds.</summary>
    public static Shape PowerStation(Color side) => Layers(
        Band(8, 0, 68, Concrete) + Band(8, 68, 112, Water) + Band(8, 112, 120, Color.White) + Band(8, 120, 254, Concrete)
            + Band(8, 254, 274, Road) + Band(8, 274, 358, Concrete.Shaded(0.88f)),
        Tile(16, 70).Moved(0, 0, 95).Around(4).Painted(Concrete) + OnPlots(Tile(88, 88).Painted(Concrete.Shaded(0.86f))),
        OnPlots(Brackets(side)));

    private static Shape Layers(params Shape[] coats) => Shape.Merge(coats.Select((coat, i) => coat.Moved(0, Coat * (i + 1), 0)));

    /// <summary>A ring with straight sides, between two distances of those sides from the middle.</summary>
    private static Shape Band(int sides, float from, float to, Color color) =>
        Lathe(sides, (to / MathF.Cos(MathF.PI / sides), 0), (from / MathF.Cos(MathF.PI / sides), 0)).Painted(color);

    private static Shape Brackets(Color color) =>
        (Tile(26, 4).Moved(35, 0, 46) + Tile(4, 22).Moved(46, 0, 33)).Paired().Around(2).Painted(color);

    private static Shape OnPlots(Shape shape) =>
        Shape.Merge(Geography.Pads[0].Plots.Select(plot => shape.Moved(plot - Geography.Pads[0].Centre)));

    private static Shape UnderProps(Shape shape) =>
        shape.Moved(Bases.PropFromMiddleOfSide, 0, Bases.PropReach).Paired().Around(8);
}
