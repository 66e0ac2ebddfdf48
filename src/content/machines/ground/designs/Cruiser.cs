/*
 * Describes one warship as data: Design holds functions that build the Body and Fittings shapes
 * for a given side, next to plain positions for scanner, turrets and hitboxes. Nothing links those
 * positions to the shapes, so a changed deck height must be carried through by hand.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>The big warship: three guns, a launcher and two funnels.</summary>
internal static class Cruiser
{
    /// <summary>
    /// Each level's base is the sum of those below: 12 + 8 = 20, 20 + 9 = 29, 29 + 5 = 34. The
    /// scanner's 53 is the tower's base 29 plus its height 24. The aft turrets carry a heading of
    /// 180.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "bigship",
        Body = side => Hull(side, 240, 36, 12, 6)
            + Deckhouse(side, new(28, 8, 124), 12, -6)
            + Deckhouse(side, new(24, 9, 34), 20, 20)
            + Deckhouse(side, new(26, 5, 20), 29, 25, Trim.Glazing)
            + Box(24, 1, 18).Clad(side.Accent).Moved(0, 34, 25)
            + Box(11, 24, 12, slope: 3.2f).Clad(side.Paint, Trim.Cabin).Moved(0, 29, 13)
            + Funnel(side, 12, 11).Moved(0, 20, -10).Repeated(2, new(0, 0, -24)),
        Fittings = side => Helipad(side, 14).Moved(0, 12, -104)
            + Box(11, 1.2f, 10).Clad(side.Paint, roof: Trim.Hatches).Moved(0, 14.2f, 90)
            + Lattice(6, 2, 24, 3, 0.45f).Clad(Steel).Moved(0, 20, -47) + Radome(3).Moved(0, 44, -47)
            + Mast(26).Moved(0, 42, 8) + Radome(2.8f).Moved(7.5f, 35, 28).Paired()
            + Boat().Moved(9.5f, 20, -12).Repeated(2, new(0, 0, -20)).Paired(),
        Scanner = (new(0, 53, 14), SearchRadar),
        Turrets =
        [
            new(new(0, 12.6f, 70), IsGun: true, 1.5f), new(new(0, 20, 46), IsGun: true, 1.4f),
            new(new(0, 12, -78), IsGun: true, 1.4f, 180), new(new(0, 20, -59), IsGun: false, 1.3f, 180),
        ],
        Hitboxes = [new(new(0, 10, 0), new(36, 22, 234)), new(new(0, 32, -2), new(24, 24, 80))],
    };
}
