/*
 * Describes the carrier for StructureKit, which adds the deck's painted top, the catapult nodes
 * and the turning aerial because IsCarrier and Scanner are set. The first hitbox covers the hull,
 * and its size also sets the aim point and an enemy ship's wake.
 */
using static Talvoran.Content.Fixtures;
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>The carrier: an island to starboard of the flight deck, with fighters parked beside it.</summary>
internal static class Carrier
{
    /// <summary>
    /// The hull ends at 17 and the plan's prisms fill the 3 up to the deck. Their upper faces are
    /// dropped because FlightDeck.Mesh lies there. The island's parts are placed relative to (31,
    /// 0, -30), but the scanner is given in the ship's space: -30 + 11 = -19. The cylinders under
    /// the turrets rise from 11 to 17, the height of the mounts.
    /// </summary>
    public static readonly StructureDesign Design = new()
    {
        Name = "mujian",
        IsCarrier = true,
        Body = side => Hull(side, 306, 46, FlightDeck.Height - 3, 0)
            + Shape.Merge(FlightDeck.Plan.Select(piece => Prism(3, piece))).Facing(normal => normal.Y < 0.5f)
                .Clad(side.Paint).Moved(0, FlightDeck.Height - 3, 0)
            + Box(50, 10, 170, slope: -11).Facing(normal => normal.Y < 0.5f).Clad(side.Paint.Shaded(0.8f)).Moved(0, 7, -25)
            + (Deckhouse(side, new(14, 12, 44), 20, 0) + Deckhouse(side, new(16, 5, 24), 32, 8, Trim.Glazing)
                + Deckhouse(side, new(13, 4.5f, 16), 37, 8, Trim.Glazing) + Box(12, 1, 14).Clad(side.Accent).Moved(0, 41.5f, 8)
                + Funnel(side, 9, 8).Moved(0, 32, -12)).Moved(31, 0, -30),
        Fittings = side => (Mast(26).Moved(0, 42, 3) + Radome(2.6f).Moved(0, 32, -20)).Moved(31, 0, -30)
            + ParkedFighter(side).Turned(0, -60, 0).Moved(30, 21.5f, 8).Repeated(3, new(0, 0, 17))
            + ParkedFighter(side).Turned(0, -60, 0).Moved(29, 21.5f, -68).Repeated(3, new(0, 0, -17))
            + Cylinder(6, 6, 8).Clad(side.Paint).Moved(24, 11, 104).Paired()
            + Cylinder(6, 6, 8).Clad(side.Paint).Moved(-34, 11, -138),
        Scanner = (new(31, 42.5f, -19), SearchRadar),
        Turrets =
        [
            new(new(24, 17, 104), IsGun: true, 0.9f, 45), new(new(-24, 17, 104), IsGun: true, 0.9f, -45),
            new(new(-34, 17, -138), IsGun: false, 1, -135),
        ],
        Hitboxes = [new(new(0, 10, 0), new(48, 20, 312)), new(new(-2, 15, -28), new(82, 10, 184)),
            new(new(31, 32, -30), new(16, 24, 44))],
    };

    /// <summary>
    /// Uses the airframe's far detail, since these are small fittings repeated six times.
    /// </summary>
    private static Shape ParkedFighter(Side side) =>
        new Airframe(F2000Design.Plane, Detail.Far).Hull().Scaled(0.9f).Clad(Color.Lerp(side.Paint, Ivory, 0.6f));
}
