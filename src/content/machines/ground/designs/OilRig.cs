/*
 * Describes an offshore platform as shape functions of the side, using fourfold symmetry for its
 * legs and bracing, with two hitboxes for the platform and the derrick.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>A drilling platform on four legs, with a derrick, a crane and a landing pad.</summary>
internal static class OilRig
{
    /// <summary>
    /// The deck's top is 21 + 5 = 26, the base height for what stands on it. One leg and one face
    /// of bracing are built off centre, and Around(4) carries them to the other corners and faces.
    /// The drill pipe ends at 74, the derrick's 26 + 48.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "seabuild1",
        Body = side => Lathe(8, (4.5f, -8), (4.5f, 22)).Clad(Yellow, Trim.Hull).Moved(22, 0, 22).Around(4)
            + Box(62, 5, 62).Clad(side.Paint, Trim.Cabin, Trim.Deck).Moved(0, 21, 0)
            + Storeys(side, 20, 34, 2).Moved(-19, 26, -10)
            + (Lattice(18, 5, 48, 4, 0.8f).Clad(side.Accent) + Box(7, 4, 7).Clad(Ivory).Moved(0, 48, 0)).Moved(10, 26, 10),
        Fittings = side => (Strut(new(-22, 3, 22), new(0, 21, 22), 1).Paired() + Strut(new(-22, 3, 22), new(22, 3, 22), 1))
                .Around(4).Clad(Steel)
            + Helipad(side, 15).Moved(-25, 44.5f, -16) + Crane(12, 32).Turned(0, 130, 0).Moved(24, 26, -24)
            + Tank(side, 5, 8).Moved(-22, 26, 21).Repeated(2, new(12, 0, 0))
            + Container(Olive).Moved(2, 26, -18) + Container(side.Accent).Moved(9, 26, -16)
            + Strut(new(10, -8, 10), new(10, 74, 10), 0.9f).Clad(Steel),
        Hitboxes = [new(new(0, 22, 0), new(62, 44, 62)), new(new(10, 60, 10), new(14, 34, 14))],
    };
}
