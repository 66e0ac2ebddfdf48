/*
 * Looks for units that stand or sail where they cannot, in every campaign level and challenge
 * world. Check turns each world into a list of placements and hands it to CheckWorld, which tests
 * a unit alone with Fault and then against the units before it with Meet. Both get positions from
 * After, which moves enemy ships along a straight course and leaves all else in place. Time is
 * sampled in steps of SecondsPerLook. CheckWorld reports at most one fault for each unit.
 */
namespace Talvoran.Playtest;

/// <summary>Buildings stand on the ground, ships sail on open water, and nothing meets anything else.</summary>
public sealed class PlacementRule : ILintRule
{
    /// <summary>How long a ship is followed to see that it meets nothing.</summary>
    private const int VoyageSeconds = 900;

    /// <summary>How long it must stay where fighters can reach it: the longest that a level should take.</summary>
    private const int InReachSeconds = 300;

    private const int SecondsPerLook = 10;
    /// <summary>
    /// The sea bed must lie at least this far below sea level under each spot of a hull.
    /// </summary>
    private const float LeastDepth = 3;
    private const float GroundTolerance = 1.5f;
    private const float FighterClearance = 100;
    /// <summary>
    /// Ships on parallel courses may pass each other if their lines lie further apart than this.
    /// </summary>
    private const float Beam = 90;
    private const float BuildingRadius = 62;

    /// <summary>By model number.</summary>
    private static readonly float[] HalfHulls = [80, 120, 160];

    public void Check(Lint lint)
    {
        var tables = lint.Battle;
        foreach (var (index, level) in tables.DataLevel.Index())
            CheckWorld(lint, LayoutBench.LevelPrefix + index, level, Placement.Of(level, tables));

        // The three arena modes share these poses, entered as planes of step 0, so they are tested
        // for reach and height but never for meeting.
        List<Placement> starts =
            [.. tables.AIStartPos.Select(pose => new Placement(LayoutBench.Starts, 0, false, UnitClass.Plane, 0, pose))];
        foreach (var (difficulty, row) in tables.tdmdata.Index())
            CheckWorld(lint, $"tdm{difficulty}", row.gcinfo, starts);
        foreach (var (difficulty, row) in tables.ffadata.Index())
            CheckWorld(lint, $"ffa{difficulty}", row.gcinfo, starts);
        foreach (var (difficulty, row) in tables.dtbdata.Index())
        {
            var units = Defences(tables, atSea: difficulty == 1);
            CheckWorld(lint, $"dtb{difficulty}", row.gcinfo, [.. starts, .. units]);
            var buildings = units.FindAll(unit => unit.Class == UnitClass.Building);
            // Doubling avoids a division that would round: 3 friendly buildings of 7 give 6, which
            // is not 7, so an odd total fails as well.
            if (2 * buildings.Count(unit => unit.IsFriendly) != buildings.Count)
                lint.Report($"dtb{difficulty}", "the two sides must have the same number of buildings");
        }
    }

    private static List<Placement> Defences(DataController tables, bool atSea) => atSea
        ?
        [
            .. Placement.Of("sea_enemy", tables.DataBuild_AI_sea, UnitClass.Building, isFriendly: false),
            .. Placement.Of("sea_friendly", tables.DataBuild_Fri_sea, UnitClass.Building, isFriendly: true),
            .. Placement.Of("ships_enemy", tables.sea_ship_AI, UnitClass.Ship, isFriendly: false),
            .. Placement.Of("ships_friendly", tables.sea_ship_Fri, UnitClass.Ship, isFriendly: true),
        ]
        :
        [
            .. Placement.Of("land_enemy", tables.DataBuild_AI, UnitClass.Building, isFriendly: false),
            .. Placement.Of("land_friendly", tables.DataBuild_Fri, UnitClass.Building, isFriendly: true),
        ];

    private static void CheckWorld(Lint lint, string name, GameChaInfo world, List<Placement> units)
    {
        // A negative id means that the world has no such base.
        foreach (var kind in new[] { world.jidi1id, world.jidi2id })
        {
            if (kind >= 0 && !Geography.Has(world.island, Geography.Pads[kind]))
                lint.Report(name, $"there is no land for {Geography.Pads[kind].Name}");
        }

        foreach (var (index, unit) in units.Index())
        {
            var fault = unit.Pose is null ? "it has no pose" : Fault(world, unit);
            // Only earlier units are compared, so each pair is tested once and Meet can rely on
            // the order. A unit that already has a fault is not compared.
            fault ??= units.Take(index).FirstOrDefault(other => other.Pose is not null && Meet(unit, other)) is { } met
                ? $"it meets {met.Source}"
                : null;
            if (fault is not null)
                lint.Report($"{name} {unit.Source}", fault);
        }
    }

    private static string? Fault(GameChaInfo world, Placement unit)
    {
        var place = unit.Pose!.pos;
        // The reach is a square around the centre and a course is straight, so a ship that is
        // inside at both ends has been inside all the way.
        if (!IsInReach(place) || !IsInReach(After(unit, InReachSeconds)))
            return $"fighters cannot reach what is more than {GlobalInf.flyrange_AI} from the centre";
        if (unit.Class == UnitClass.Plane)
            return place.Y < MathF.Max(Ground(place), 0) + FighterClearance ? "it appears too near the ground" : null;
        // All spots of the footprint take the building's own height, so a slope of more than the
        // tolerance across the plot fails.
        if (!unit.IsAfloat)
            return Footprint(place, Site.PlotRadius).All(IsOnLand) ? null : "it does not stand on level ground";
        if (place.Y != 0)
            return "it is not at sea level";

        // The whole hull is tested at each look. For friendly ships and sea buildings, which do
        // not move, each look gives the same spots.
        var isAground = Moments().SelectMany(seconds => Footprint(After(unit, seconds), Radius(unit)))
            .Any(spot => Ground(spot) > -LeastDepth);
        return isAground ? "it is aground, or sails on to land" : null;

        float Ground(Vector3 spot) => Geography.GroundHeight(world.island, spot.X, spot.Z);

        bool IsOnLand(Vector3 spot) => spot.Y > 0 && MathF.Abs(Ground(spot) - spot.Y) < GroundTolerance;

        bool IsInReach(Vector3 spot) =>
            MathF.Max(MathF.Abs(spot.X - world.center.X), MathF.Abs(spot.Z - world.center.Z)) <= GlobalInf.flyrange_AI;
    }

    /// <summary>A later step may come at any time, so its units must keep clear of the whole course of an earlier ship.</summary>
    private static bool Meet(Placement unit, Placement earlier)
    {
        if (unit.Class == UnitClass.Plane || earlier.Class == UnitClass.Plane)
            return false;
        // Units of one step start together. For a later step, the earlier ship may have sailed 0,
        // 10 and so on up to 300 seconds before, and each lead is tried.
        IEnumerable<int> leads = unit.Step == earlier.Step ? [0] : Moments().TakeWhile(seconds => seconds <= InReachSeconds);
        return leads.Any(lead => Moments().Any(seconds =>
        {
            var apart = After(unit, seconds) - After(earlier, seconds + lead);
            // The length of the cross product is the distance between the two parallel courses.
            // Cruising side by side 100 apart is thus allowed, although circles around two hulls
            // of 160 would overlap.
            var isAbreast = unit.Class == UnitClass.Ship && earlier.Class == UnitClass.Ship
                && unit.Pose!.rot.Y % 180 == earlier.Pose!.rot.Y % 180 && Vector3.Cross(apart, Heading(unit)).Length() > Beam;
            return !isAbreast && apart.Length() < Radius(unit) + Radius(earlier);
        }));
    }

    /// <summary>
    /// Gives 0, 10 and so on up to and including 900, which is 91 looks.
    /// </summary>
    private static IEnumerable<int> Moments() =>
        Enumerable.Range(0, VoyageSeconds / SecondsPerLook + 1).Select(look => look * SecondsPerLook);

    private static Vector3 After(Placement unit, int seconds) => unit is { Class: UnitClass.Ship, IsFriendly: false }
        ? unit.Pose!.pos + Heading(unit) * (UnitTemplates.ShipSpeeds[unit.Model] * seconds)
        : unit.Pose!.pos;

    private static Vector3 Heading(Placement unit) => Course.Bearing(unit.Pose!.rot.Y);

    /// <summary>Half a hull's length, or the room that any building fits in.</summary>
    private static float Radius(Placement unit) => unit.Class == UnitClass.Ship ? HalfHulls[unit.Model] : BuildingRadius;

    /// <summary>
    /// Eight points on a circle, 45 degrees apart, and the centre stand for the whole area.
    /// </summary>
    private static IEnumerable<Vector3> Footprint(Vector3 centre, float radius) =>
        Enumerable.Range(0, 8).Select(point => centre + Course.Bearing(45 * point) * radius).Append(centre);
}
