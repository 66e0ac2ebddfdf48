/*
 * Runs six legs in one battle scene, each a single order to the same pilot, and prints a line for
 * each leg flown. A leg starts where the last one ended. The first failure skips the rest, but the
 * kill tally is still returned.
 */
namespace Talvoran.Playtest;

/// <summary>One flight that uses everything: take-off, a gun kill, a missile kill, a ship, a building and a landing.</summary>
public sealed class SortieVerb : IVerb
{
    /// <summary>
    /// Counted in game steps, so six legs take at most 6 x 180 = 1080 s of play.
    /// </summary>
    private const float SecondsPerLeg = 180;

    public string Name => "sortie";

    public string Usage =>
        "[--pilot ace|novice] [--quality Q]: takes off, destroys two fighters, a ship and a building, and lands";

    public Outcome Run(Arguments arguments)
    {
        var range = new FiringRange(new(new() { Seed = arguments.Seed, Quality = arguments.Quality }));
        var pilot = new Pilot(range.Session, arguments.Choice("--pilot", Skill.Ace));

        var climbOut = Geography.RunwayStart + new Vector3(3000, 500, -600);
        // The && chain works out each Near only when its leg begins, which places the fighters
        // around the plane's position at that moment.
        var passed = Fly("take-off", new Order.FlyTo(climbOut), () => Destination.IsReached(climbOut))
            && Destroy("fighter, with the gun", Buttons.Gun, UnitClass.Plane, 0, range.Near(300, 0, 1800, turned: 180))
            && Destroy("fighter, with missiles", Buttons.Missile, UnitClass.Plane, 1, range.Near(-900, 0, -1500))
            && Destroy(
                "ship", Buttons.Weapons, UnitClass.Ship, 1, FiringRange.Place(Geography.SeaLanes[0].Through, 90), health: 2400)
            && Destroy(
                "building", Buttons.Weapons, UnitClass.Building, 0, FiringRange.Place(Geography.Outposts[3].Centre),
                health: 1200);
        // Touching the runway is not enough; the plane must also have stopped.
        var landed = passed && Fly("landing", new Order.Land(), () => range.Flight.speed == 0 && groundtrigger.triggered);

        var tally = range.Player.fightinfo;
        return new(
            landed, new { planes = tally.killnum_plane, ships = tally.killnum_ship, buildings = tally.killnum_build, landed });

        bool Destroy(string leg, Buttons weapons, UnitClass unitClass, int model, PosRot place, int health = 400)
        {
            // Near follows the plane's tilt: with the nose 30 degrees down, 1800 ahead would lie
            // 900 lower.
            if (unitClass == UnitClass.Plane)
                place.pos.Y = 900;
            var enemy = range.Enemy(unitClass, model, place, FiringRange.Values(health));
            pilot.Allowed = weapons | Buttons.Decoy;
            return Fly(leg, new Order.Attack(enemy), () => enemy.isdie);
        }

        bool Fly(string leg, Order order, Func<bool> isDone)
        {
            var began = Clock.Time;
            pilot.Order = order;
            // Death also ends the wait, so a lost plane fails the leg at once.
            var flown = pilot.FlyUntil(() => isDone() || range.Player.isdied, SecondsPerLeg) && !range.Player.isdied;
            var health = range.Player.GetHPpercent();
            Console.WriteLine($"{leg}: {(flown ? "done" : "FAILED")} after {Clock.Time - began:0.0} s, health {health:P0}");
            return flown;
        }
    }
}
