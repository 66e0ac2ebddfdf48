/*
 * Describes a gun tower as stacked solids coloured by side, with the gun's position and the hitbox
 * given as separate numbers.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>A concrete flak tower with a twin gun on its platform.</summary>
internal static class GunTower
{
    /// <summary>
    /// The Lathe points are radius and height, so matching end points close the joints: the collar
    /// flares from 7 to 14 and the parapet starts at that same (14, 35). The parapet rises to 39
    /// around a floor at 37, which is also the turret's height.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "hgtw",
        Body = side => Apron(38, 38)
            + Box(24, 9, 24, 3, 2).Clad(side.Walls, Trim.Slits, Trim.Roof).Moved(0, 1, 0)
            + Box(16, 22, 16, 2, 1.5f).Clad(side.Walls, Trim.Concrete).Moved(0, 10, 0)
            + Lathe(8, (7, 29), (14, 35)).Clad(side.Walls.Shaded(0.8f))
            + Lathe(8, (14, 35), (14, 39), (12.8f, 39), (12.8f, 37)).Clad(side.Accent)
            + Lathe(8, (12.8f, 37), (0, 37)).Clad(Concrete, roof: Trim.Roof),
        Fittings = side => Box(6, 6, 3).Clad(Steel, Trim.Corrugated).Moved(0, 1, 11.5f)
            + Box(15, 2, 15, 2).Clad(Color.White, Trim.Hazard).Moved(0, 25, 0)
            + Mast(12).Moved(-9, 37, -7) + Vent().Moved(15, 1, -10).Repeated(2, new(0, 0, 6)),
        Turrets = [new(new(0, 37, 0), IsGun: true, 1.5f)],
        Hitboxes = [new(new(0, 23, 0), new(28, 46, 28))],
    };
}
