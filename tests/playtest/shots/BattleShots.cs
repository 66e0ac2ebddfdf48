/*
 * Stages short fights on a FiringRange and lets a Pilot fly them up to the moment worth a picture.
 * Take describes each fight as a start, a plane and a callback; Moment builds the range, runs the
 * callback, saves the picture, then freezes time and saves it again in the other window shapes.
 * The callbacks mostly end on a condition, such as a distance or a health value, and not after a
 * fixed time, so changes in flight behaviour shift the moment less.
 */
namespace Talvoran.Playtest;

/// <summary>The battle as the test pilot flies it, each moment in the usual, the narrowest and the widest window.</summary>
public sealed class BattleShots : IShotSet
{
    /// <summary>
    /// Width over height. The usual shape has no entry, because Moment saves it before any
    /// resizing.
    /// </summary>
    private static readonly (string Suffix, float Aspect)[] Shapes = [("4x3", 4 / 3f), ("21x9", 21 / 9f)];

    // A weak device makes only the first three, so the parts in the raid go to those.
    private static readonly (int Model, int Plot)[] Garrison = [(0, 0), (6, 3), (6, 6), (1, 1), (2, 2), (4, 4), (5, 5)];

    public string Prefix => "battle";

    public void Take(Photographer photographer)
    {
        Moment(
            photographer, "runway", start: null, plane: 0, (range, pilot) => pilot.FlyUntil(() => range.Flight.speed > 85, 10));

        Moment(photographer, "dogfight", FiringRange.Place(new(-1200, 750, -3200), 20), plane: 5, (range, pilot) =>
        {
            var leader = range.Enemy(UnitClass.Plane, 1, range.Near(260, 40, 620, turned: 35), FiringRange.Values(health: 2500));
            range.Enemy(UnitClass.Plane, 0, range.Near(200, 230, 1000, turned: 30), FiringRange.Values(health: 2500));
            range.Friend(UnitClass.Plane, 0, range.Near(190, 10, 120, turned: 45));
            (pilot.Order, pilot.Allowed) = (new Order.Attack(leader), Buttons.Gun);
            // The leader starts with 2500, so the picture comes once it has lost more than 400:
            // hits are landing, and it is still far from dead.
            pilot.FlyUntil(() => leader.health_con.CurrentHP < 2100, 30);
        });

        Moment(photographer, "ship-attack", FiringRange.Place(new(400, 420, -4400)), plane: 2, (range, pilot) =>
        {
            var lane = Geography.SeaLanes[0];
            range.Enemy(
                UnitClass.Ship, 2, FiringRange.Place(lane.Through + new Vector3(-50, 0, 200), 90), FiringRange.Values(9000));
            var ship = range.Enemy(
                UnitClass.Ship, 1, FiringRange.Place(lane.Through + new Vector3(400, 0, 0), 90), FiringRange.Values(4000));
            pilot.Order = new Order.Attack(ship);
            // The picture is taken on nearing the smaller target ship, whether or not it has been
            // hit by then.
            pilot.FlyUntil(() => Vector3.Distance(ship.Node.Position, range.Player.Node.Position) < 560, 30);
        });

        Moment(photographer, "base-attack", FiringRange.Place(new(1750, 520, -3300)), plane: 6, RaidBase);
        Moment(photographer, "overcast", FiringRange.Place(new(1750, 520, -3300)), plane: 4, RaidBase, overcast: true);

        Moment(photographer, "damaged", FiringRange.Place(new(2600, 650, -2400), 310), plane: 7, (range, pilot) =>
        {
            range.Player.getdamage(FiringRange.FullHealth * 3 / 4, 20, Shooter.Nobody, isbullet: false);
            range.Enemy(UnitClass.Plane, 0, range.Near(0, 20, -700));
            range.Session.Wait(1.6f);
        });

        Moment(photographer, "canyon", FiringRange.Place(Geography.LowRoute[1], 340), plane: 3, (range, pilot) =>
        {
            // The key goes down and stays down through the wait, so the picture shows its effect
            // in progress.
            Input.PostKey(Key.Z, isDown: true);
            range.Session.Wait(3.5f);
        });

        Moment(photographer, "landing", FiringRange.Place(new(-4200, 260, -2200), 70), plane: 8, (range, pilot) =>
        {
            pilot.Order = new Order.Land();
            pilot.FlyUntil(() => range.Player.Node.Position.Y < 55, 60);
        });
    }

    private static void RaidBase(FiringRange range, Pilot pilot)
    {
        var pad = Geography.Pads[0];
        // Take keeps the order of the list, so the entries 0 to 2 used below exist at either
        // length. Fewer than three would break the raid.
        var garrison = Garrison.Take(GlobalInf.CurrentQuality > Quality.Low ? Garrison.Length : 3).Select(post => range.Enemy(
            UnitClass.Building, post.Model, FiringRange.Place(pad.Plots[post.Plot]), FiringRange.Values(4000, gun: 1))).ToArray();
        void CloseIn(float to) => pilot.FlyUntil(() => Vector3.Distance(pad.Centre, range.Player.Node.Position) < to, 30);

        (pilot.Order, pilot.Allowed) = (new Order.Attack(garrison[0]), Buttons.Gun);
        // The distances must shrink, since each call flies on from where the last one ended. The
        // building killed at 1700 has been dead for a while when the picture is taken at 740,
        // while the one killed at 790 has only just gone, so both stages are in view.
        CloseIn(1700);
        garrison[1].Setdied();
        CloseIn(790);
        garrison[2].Setdied();
        CloseIn(740);
    }

    private static void Moment(
        Photographer photographer, string name, PosRot? start, int plane, Action<FiringRange, Pilot> fly, bool overcast = false)
    {
        // Checked before anything starts, so an unwanted moment costs no battle.
        if (!photographer.Wants(name))
            return;
        var range = new FiringRange(photographer.Start(), start, plane);

        // The weather is a matter of chance.
        for (var seed = 1; overcast && Atmosphere.Current.Sky != Skies.Overcast; seed++)
            range = new(photographer.Start(options => options with { Seed = seed }), start, plane);
        // The pilot is made only now, because the search for an overcast sky may have replaced the
        // range and its session.
        fly(range, new(range.Session, Skill.Ace));
        photographer.Save(name);

        // Time stands still while the HUD lays itself out again.
        Clock.TimeScale = 0;
        foreach (var (suffix, aspect) in Shapes)
        {
            // Only the width changes: at a height of 720, 4:3 gives 960. The two steps after it
            // let the layout follow while the clock stands still.
            Display.Resize((int)(Display.Height * aspect), Display.Height);
            range.Session.Step(2);
            photographer.Save($"{name}-{suffix}");
        }
    }
}
