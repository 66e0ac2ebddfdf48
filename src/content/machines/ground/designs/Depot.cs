/*
 * Builds a warehouse yard from shape functions that take a side's colours, with one hitbox entered
 * by hand beside them.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>An arched warehouse with fuel tanks and stacked containers.</summary>
internal static class Depot
{
    /// <summary>
    /// The hall's shell and its three bands are grouped before the last Moved, so they shift as
    /// one; the door at z 25.2 is placed separately and must follow. The bands are 0.7 larger than
    /// the shell, so they stand out from it. The accent container at y 6 rests on those at y 1.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "fangzi2",
        Body = side => Apron(82, 72)
            + (Arch(20, 20, 56).Smoothed().Clad(side.Walls, Trim.Corrugated, Trim.Corrugated)
                + Arch(20.7f, 20.7f, 5).Smoothed().Clad(side.Accent).Moved(0, 0, -23).Repeated(3, new(0, 0, 23)))
                .Moved(-15, 1, -3)
            + Tank(side, 8.5f, 16).Moved(24, 1, -22).Repeated(2, new(0, 0, 20)),
        Fittings = side => Box(22, 12, 1).Clad(Steel, Trim.Corrugated).Moved(-15, 1, 25.2f)
            + Box(24, 1.6f, 1.4f).Clad(Color.White, Trim.Hazard).Moved(-15, 13, 25.2f)
            + Container(Olive).Moved(18, 1, 21).Repeated(2, new(12, 0, 1)) + Container(Yellow).Moved(24, 1, 20)
            + Container(side.Accent).Moved(21, 6, 21) + Truck().Turned(0, 80, 0).Moved(-8, 1, 31)
            + Vent().Moved(-15, 20.5f, -14).Repeated(2, new(0, 0, 23)),
        Hitboxes = [new(new(-1, 11, -3), new(70, 22, 58))],
    };
}
