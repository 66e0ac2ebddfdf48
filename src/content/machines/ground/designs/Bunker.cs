/*
 * Describes the bunker as stacked eight-sided rings with an entrance block on the +z side, for
 * StructureKit to build in each side's colours.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>A low, sloped pillbox with a missile launcher on its roof.</summary>
internal static class Bunker
{
    /// <summary>
    /// Each ring starts at the height where the one below ends: 3, 13 and 15.5, up to the roof at
    /// 18, where the launcher stands. The lowest begins at -5 to reach into the ground. The hitbox
    /// is 28 high, so it also covers space above the roof.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "bunker",
        Body = side => Lathe(8, (33, -5), (27, 3), (0, 3)).Clad(Color.Hex(0xa3966f), Trim.Concrete, Trim.Concrete)
            + Lathe(8, (23, 3), (20, 13)).Clad(side.Walls, Trim.Slits)
            + Lathe(8, (0, 13), (21.5f, 13), (21, 15.5f)).Clad(side.Accent)
            + Lathe(8, (21, 15.5f), (13, 18), (0, 18)).Clad(side.Walls, roof: Trim.Concrete)
            + Box(13, 9, 16, 1, 1).Clad(side.Walls, Trim.Concrete, Trim.Roof).Moved(0, 0, 25),
        Fittings = side => Box(7, 7, 2).Clad(Steel, Trim.Corrugated).Moved(0, 0, 32.4f)
            + Box(10, 1.4f, 2).Clad(Color.White, Trim.Hazard).Moved(0, 7, 32)
            + Box(3, 12, 7, slope: 1).Clad(side.Walls, Trim.Concrete).Moved(0, 1, 22.5f).Around(4).Turned(0, 45, 0)
            + Mast(14).Moved(12, 17, -9) + Radome(2.2f).Moved(-12, 17, -9),
        Turrets = [new(new(0, 18, 0), IsGun: false, 1.7f)],
        Hitboxes = [new(new(0, 14, 0), new(46, 28, 46))],
    };
}
