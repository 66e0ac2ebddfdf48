/*
 * Describes the barracks as data and shape functions, which StructureKit turns into meshes for
 * each side.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>Two long houses with pitched roofs, a water tower and a yard.</summary>
internal static class Barracks
{
    /// <summary>
    /// The houses are lifted by 1 because the apron's top is at y = 1. The lattice, 19 tall from
    /// there, meets the tank at 20, but it belongs to Fittings, so from afar the tank is drawn
    /// without it.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "fangzi1",
        Body = side => Apron(72, 66)
            + (Box(20, 8, 52).Clad(side.Walls, Trim.Windows).Repeated(2, new(0, 8, 0))
                + Extrusion(52, (-10, 16), (0, 22), (10, 16)).Clad(side.Walls)
                + Extrusion(55, (0, 22), (0, 23), (12, 15.8f), (12, 14.8f)).Paired().Clad(side.Accent, roof: Trim.Corrugated))
            .Moved(21, 1, 0).Paired()
            + Tank(side, 5, 8).Moved(0, 20, -22),
        Fittings = side => Lattice(8, 6, 19, 2, 0.45f).Clad(Steel).Moved(0, 1, -22) + Flag(side, 26).Moved(-3, 1, 27)
            + Box(2.5f, 6, 2.5f).Clad(Concrete).Moved(25, 19, -12).Repeated(2, new(0, 0, 24)).Paired()
            + Truck().Moved(3, 1, -4).Repeated(2, new(-5, 0, 15)),
        Hitboxes = [new(new(0, 12, 0), new(66, 24, 54))],
    };
}
