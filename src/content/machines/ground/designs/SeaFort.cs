/*
 * Describes a sea fort as shape functions of the side, with scanner, gun and hitboxes placed by
 * hand at the heights where its decks end.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>An eight-sided fort on a concrete pillar, with a fuel jetty alongside.</summary>
internal static class SeaFort
{
    /// <summary>
    /// Each Lathe begins where another ends, such as (27, 21) and (26, 32), so a changed point must
    /// be changed in both. The deck at 32 carries the gun, and the houses on it end at 32 + 8 + 4.5
    /// = 44.5, the scanner's height. The boat is scaled before it is moved, so its offset stays as
    /// written.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "seabuild2",
        Body = side => Lathe(8, (20, -8), (16, 14), (27, 21)).Clad(Concrete, Trim.Concrete)
            + Lathe(8, (27, 21), (27, 30)).Clad(side.Walls, Trim.Slits)
            + Lathe(8, (0, 30), (28.5f, 30), (28.5f, 33), (26, 33), (26, 32)).Clad(side.Accent)
            + Lathe(8, (26, 32), (0, 32)).Clad(side.Paint, roof: Trim.Deck)
            + Deckhouse(side, new(20, 8, 15), 32, -12) + Deckhouse(side, new(18, 4.5f, 13), 40, -12, Trim.Glazing)
            + Box(26, 14, 44, 2).Clad(Concrete, Trim.Concrete, Trim.Roof).Moved(36, -8, 0)
            + Tank(side, 8, 12).Moved(38, 6, -10).Repeated(2, new(0, 0, 20)),
        Fittings = _ => Radome(3.5f).Moved(-18, 32, 0) + Mast(18).Moved(6, 44, -14) + Boat().Scaled(1.8f).Moved(54, -0.5f, 4)
            + Crane(5, 20).Turned(0, 70, 0).Moved(19, 32, 0) + Box(10, 2, 6).Clad(Color.White, Trim.Hazard).Moved(20, 4, 0),
        Scanner = (new(-3, 44.5f, -12), SearchRadar),
        Turrets = [new(new(0, 32, 11), IsGun: true, 1.4f)],
        Hitboxes = [new(new(0, 22, 0), new(52, 44, 52)), new(new(37, 9, 0), new(24, 18, 42))],
    };
}
