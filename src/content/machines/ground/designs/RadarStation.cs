/*
 * Describes a radar building in which the great dish is given as the Scanner, apart from the fixed
 * Body and Fittings shapes.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>A great turning dish beside a radome.</summary>
internal static class RadarStation
{
    /// <summary>
    /// The scanner's shape is built around its own point, (-13, 24, 0), which is the top of the
    /// pedestal in Body; move the two together. The dish's own 12 therefore puts it at height 36.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "LeiDa",
        Body = side => Apron(74, 52) + Storeys(side, 60, 30, 1).Moved(0, 1, 0)
            + Lathe(8, (8, 11), (5, 24), (0, 24)).Clad(side.Walls, Trim.Concrete).Moved(-13, 0, 0)
            + Cylinder(8, 4, 10).Clad(side.Accent).Moved(18, 11, 0) + Sphere(10.5f, 12).Clad(Ivory).Moved(18, 21, 0),
        Fittings = _ => Truck().Turned(0, 90, 0).Moved(-14, 1, 21) + Vent().Moved(2, 11.4f, -9) + Mast(16).Moved(3, 11, 10)
            + Container(Olive).Turned(0, 90, 0).Moved(16, 1, 21),
        Scanner = (new(-13, 24, 0), side =>
            Box(8, 10, 6, 1, 1).Clad(side.Accent) + Dish(17).Turned(-28, 0, 0).Moved(0, 12, 3.5f)),
        Hitboxes = [new(new(0, 19, 0), new(62, 38, 32))],
    };
}
