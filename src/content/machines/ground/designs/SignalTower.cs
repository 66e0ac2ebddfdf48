/*
 * Describes a tall mast and its hut as shape functions of the side, with separate hitboxes for the
 * lower part and the upper mast.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>A banded lattice mast hung with dishes, over its equipment hut.</summary>
internal static class SignalTower
{
    /// <summary>
    /// The lattice sections meet in both height and width: 20 to 12 up to 28, 12 to 7 up to 52,
    /// then 7 to 4 up to 76. Mast and dishes use the mast's own axis and are shifted by the same
    /// (-6, 1, 0) at the end. Dishes are moved out before they are turned, so they circle the mast.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "Xinhaota",
        Body = side => Apron(48, 42) + Storeys(side, 13, 22, 1).Moved(15, 1, 2)
            + (Lattice(20, 12, 28, 2, 0.9f).Clad(side.Accent) + Lattice(12, 7, 24, 2, 0.8f).Clad(Ivory).Moved(0, 28, 0)
                + Lattice(7, 4, 24, 3, 0.7f).Clad(side.Accent).Moved(0, 52, 0)
                + Cylinder(7, 2, 8).Clad(Ivory).Moved(0, 75, 0) + Strut(new(0, 77, 0), new(0, 98, 0), 0.7f).Clad(side.Accent))
            .Moved(-6, 1, 0),
        Fittings = _ => (Cylinder(9, 1, 8).Clad(Steel).Moved(0, 51, 0)
                + Dish(5).Moved(0, 58, 5).Around(2).Turned(0, 30, 0) + Dish(6).Moved(0, 40, 6.5f).Turned(0, 100, 0)
                + Box(1.8f, 9, 0.8f).Clad(Ivory).Moved(0, 72, 7).Around(6)).Moved(-6, 1, 0)
            + Vent().Moved(15, 11.4f, 0),
        Hitboxes = [new(new(0, 20, 0), new(40, 40, 26)), new(new(-6, 62, 0), new(16, 44, 16))],
    };
}
