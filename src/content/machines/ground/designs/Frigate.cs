/*
 * Describes a smaller warship as side-coloured shape functions plus hand-placed scanner, turret
 * and hitbox positions, which have to be kept in step with the deck heights used in the shapes.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>The small warship: a gun forward and a launcher on the hangar roof.</summary>
internal static class Frigate
{
    /// <summary>
    /// The deckhouses stack as 9 + 8 = 17 and 17 + 4.5 = 21.5, and the scanner's 37 is the tower's
    /// base 22 plus its height 15. The launcher's 17 is the lower roof, so raising that roof means
    /// moving it too.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "smallship",
        Body = side => Hull(side, 160, 24, 9, 4)
            + Deckhouse(side, new(19, 8, 72), 9, -8)
            + Deckhouse(side, new(17, 4.5f, 20), 17, 15, Trim.Glazing)
            + Box(16, 1, 18).Clad(side.Accent).Moved(0, 21.5f, 15)
            + Box(8, 15, 9, slope: 2.4f).Clad(side.Paint, Trim.Concrete).Moved(0, 22, 11)
            + Funnel(side, 9, 7).Moved(0, 17, -14),
        Fittings = side => Helipad(side, 10.5f).Moved(0, 9, -62)
            + Box(9, 1.2f, 8).Clad(side.Paint, roof: Trim.Hatches).Moved(0, 9, 33)
            + Mast(18).Moved(0, 27, 6.5f) + Radome(2.2f).Moved(5, 22.5f, 20).Paired()
            + Boat().Moved(6.3f, 17, -1).Paired() + Vent().Moved(0, 17, -25),
        Scanner = (new(0, 37, 11.5f), SearchRadar),
        Turrets = [new(new(0, 9.4f, 47), IsGun: true, 1.1f), new(new(0, 17, -35), IsGun: false, Heading: 180)],
        Hitboxes = [new(new(0, 8, 0), new(24, 18, 156)), new(new(0, 25, 3), new(16, 16, 46))],
    };
}
