/*
 * Describes a headquarters building as shape functions of the side, with its roof gun and two
 * hitboxes placed by hand to match the roofs.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>The command post: a winged office block under a glazed tower, with flags at its door.</summary>
internal static class Headquarters
{
    /// <summary>
    /// Paired mirrors across x, so one wing at 31 also gives the one at -31. Tower parts meet at 45
    /// and 52 and share z -14, which the mast repeats. The entrance columns stand at x -9, -3, 3
    /// and 9, and reach from 1 to 10, where the slab begins. Moving the tower means changing each
    /// of those parts and the second hitbox.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "zhihuibu",
        Body = side => Apron(96, 80)
            + (Storeys(side, 36, 34, 4).Moved(0, 0, -10) + Storeys(side, 24, 56, 2).Moved(31, 0, -4).Paired()).Moved(0, 1, 0)
            + Cylinder(8, 10, 8).Clad(side.Walls, Trim.Concrete).Moved(0, 35, -14)
            + Lathe(8, (8, 45), (11, 52)).Clad(side.Walls, Trim.Glazing).Moved(0, 0, -14)
            + Lathe(8, (0, 52), (12, 52), (11, 54), (0, 55)).Clad(side.Accent).Moved(0, 0, -14),
        Fittings = side => Helipad(side, 11).Moved(31, 19.5f, 8)
            + Box(22, 1.5f, 11).Clad(side.Accent).Moved(0, 10, 12)
            + Cylinder(0.9f, 9, 6).Clad(Ivory).Moved(-9, 1, 16).Repeated(4, new(6, 0, 0))
            + Dish(7).Turned(-40, -40, 0).Moved(-31, 27, 10) + Cylinder(1.5f, 8, 6).Clad(Steel).Moved(-31, 19, 10)
            + Vent().Moved(31, 19.4f, -24).Repeated(2, new(0, 0, 8)).Paired() + Mast(20).Moved(0, 54, -14)
            + Flag(side, 26).Moved(-16, 1, 33).Repeated(3, new(14, 0, 0))
            + Truck().Turned(0, 90, 0).Moved(33, 1, 32).Paired(),
        Turrets = [new(new(0, 35.4f, 1), IsGun: true)],
        Hitboxes = [new(new(0, 18, -6), new(88, 36, 56)), new(new(0, 45, -14), new(22, 20, 22))],
    };
}
