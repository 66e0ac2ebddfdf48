/*
 * Checks the island sets by casting rays, overlapping spheres and sampling heights in a scene
 * filled by Outdoors. A test first calls Open, which starts a session and steps it once; Below and
 * Rays.Cast take no scene, so they answer for the one opened last. Ring supplies the points around
 * a centre. The theories run once for each set in Sets.
 */
namespace Talvoran.Tests;

/// <summary>Holds the promises of <see cref="Geography"/> against the colliders of the real templates.</summary>
public sealed class GeographyTests
{
    public static TheoryData<int> Sets => [Geography.SingleIsland, Geography.Archipelago, Geography.DoubleIsland];

    [Theory]
    [MemberData(nameof(Sets))]
    public void EveryPlotIsLevelGroundUnderOpenSky(int set)
    {
        Open(set);
        foreach (var site in Geography.Pads.Concat(Geography.Outposts).Where(site => Geography.Has(set, site)))
        {
            foreach (var point in site.Plots.SelectMany(plot => Ring(plot, Site.PlotRadius).Append(plot)))
            {
                // The ray stops at the first collider from above, so anything standing over the
                // plot shows up in place of terrain.
                var hit = Below(point);
                Assert.True(hit.Collider.Tag == HitTags.Terrain && MathF.Abs(hit.Point.Y - site.Centre.Y) < 0.05f,
                    $"{site.Name}: {hit.Collider.Tag} at {hit.Point}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void BasesStandOnTheirPads(int set)
    {
        var bases = Open(set).All<JDController>().Select(placed => placed.Node.Position);
        // Compares sequences, so the bases must also come in the order of the pads.
        Assert.Equal(Geography.Pads.Where(pad => Geography.Has(set, pad)).Select(pad => pad.Centre), bases);
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void SeaLanesAreOpenWaterFromEndToEnd(int set)
    {
        Open(set);
        foreach (var lane in Geography.SeaLanes)
        {
            // That makes 361 stations 50 units apart, each probed at the centre line and both
            // edges.
            for (var along = -9000; along <= 9000; along += 50)
            {
                foreach (var side in new[] { -SeaLane.HalfWidth, 0, SeaLane.HalfWidth })
                    Assert.True(
                        Below(lane.At(along, side)).Collider.Tag == HitTags.Water, $"{lane.Name}: {lane.At(along, side)}");
            }
        }
    }

    /// <summary>A fast plane that turns slowly and takes each point as soon as it may, low and just under the ceiling.</summary>
    [Theory]
    [MemberData(nameof(Sets))]
    public void TheLowRouteCanBeFlownFromTheRunwayWithRoomToSpare(int set)
    {
        // At 165 units and 30 degrees a second the turning circle has a radius of about 315 units.
        // Room is the clear radius needed around the plane.
        const float Speed = 165, TurnRate = 30, Room = 45, Arrival = 100;
        var solids = Open(set).All<Collider>().ToList();
        foreach (var height in new[] { 65, 195 })
        {
            // Starts at the runway's +X end. The height stays as set, because only the heading
            // turns and distances to the points are measured flat.
            var position = (Geography.RunwayCentre + Vector3.UnitX * Geography.RunwayLength / 2) with { Y = height };
            var (heading, next) = (Geography.RunwayHeading, 0);
            for (var step = 0; next < Geography.LowRoute.Count; step++)
            {
                var toGo = (Geography.LowRoute[next] - position).Flat();
                var turn = Maths.AngleDelta(heading, MathF.Atan2(toGo.X, toGo.Z) * Maths.RadToDeg);
                // Turns towards the point by the shorter way, limited to one step's share of the
                // turn rate.
                heading += Maths.MoveTowards(0, turn, TurnRate * Clock.StepSeconds);
                position += Rotations.Euler(0, heading, 0).Apply(Vector3.UnitZ) * Speed * Clock.StepSeconds;
                next += toGo.Length() < Arrival ? 1 : 0;
                Assert.False(solids.Exists(solid => solid.Overlaps(position, Room)), $"Too tight at {position}.");
                // The 50 seconds are for the whole route at this height, not for each point. The
                // limit also ends the loop if the plane circles a point it cannot reach.
                Assert.True(step < 50 * Clock.StepsPerSecond, $"Still circling point {next}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void TheAirfieldIsMetBeforeTheGroundEvenOnTheWeakestDevice(int set)
    {
        var scene = Open(set, Quality.Worst);
        Assert.Contains(scene.All<Collider>(), solid =>
            solid.Tag == HitTags.Airfield && solid.Overlaps(Geography.RunwayStart, 0));
        for (var along = -0.5f; along <= 0.5f; along += 0.02f)
        {
            foreach (var point in Ring(Geography.RunwayCentre + Vector3.UnitX * along * Geography.RunwayLength, 45))
            {
                Assert.Equal(HitTags.Airfield, Below(point).Collider.Tag);
                Assert.Equal(Geography.RunwayCentre.Y, Geography.GroundHeight(set, point.X, point.Z), 0.01f);
            }
        }

        // A climb of two degrees clears everything, in both directions.
        foreach (var direction in new[] { 1, -1 })
        {
            // A slope of 0.035 is the tangent of two degrees. Over 5000 units the ray climbs about
            // 175, from 5 above the runway.
            foreach (var start in Ring(Geography.RunwayCentre + Vector3.UnitY * 5, 100))
                Assert.False(Rays.Cast(start, new Vector3(direction, 0.035f, 0).Normalized(), 5000, LayerSet.All, out _));
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void HardlyAnyLandReachesTheHeightAtWhichFightersPullAway(int set)
    {
        // Samples a grid with 50 units between points, x from -4500 to 7450 and z from -3500 to
        // 3450, and keeps what lies above the sea. At most one fiftieth of that may be higher than
        // 400.
        var land = (from x in Enumerable.Range(-90, 240)
                    from z in Enumerable.Range(-70, 140)
                    select Geography.GroundHeight(set, x * 50, z * 50)).Where(height => height > 0).ToList();
        Assert.InRange(land.Count(height => height > 400), 0, land.Count / 50);
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void TheLandThatIsDrawnNearbyIsTheLandThatIsHit(int set)
    {
        var scene = Open(set);
        var errors = new List<float>();
        foreach (var chunk in scene.All<MeshVisual>().Where(visual => visual.Material.Shader == "ground"))
        {
            foreach (var corners in chunk.Mesh.Data.Indices.Select(index => chunk.Mesh.Data.Vertices[index].Position).Chunk(3))
            {
                var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
                var middle = chunk.Node.ToWorld((corners[0] + corners[1] + corners[2]) / 3);
                Assert.True(facing.Y >= 0);
                // Ground below the sea counts as height 0. Weighting by facing.Y turns the
                // vertical gap into roughly the distance from the surface: on a 60 degree slope a
                // gap of 4 counts as 2.
                errors.Add(MathF.Abs(middle.Y - MathF.Max(0, Geography.GroundHeight(set, middle.X, middle.Z))) * facing.Y);
            }
        }

        // Flat triangles over uneven ground must differ a little, so an average of almost nothing
        // fails too.
        Assert.InRange(errors.Average(), 0.01f, 1.5f);
        Assert.InRange(errors.Max(), 0, 10);
    }

    private static Node Open(int set, Quality quality = Quality.High)
    {
        new Session(new() { Quality = quality }).Open(root => Outdoors.Fill(root, set)).Step();
        return Scenes.Root;
    }

    /// <summary>
    /// From 1000 up, a ray of 1001 reaches one unit below zero, so it still meets water at sea
    /// level. A miss fails the test.
    /// </summary>
    private static RayHit Below(Vector3 point)
    {
        Assert.True(Rays.Cast(point with { Y = 1000 }, -Vector3.UnitY, 1001, LayerSet.All, out var hit));
        return hit;
    }

    /// <summary>
    /// Twelve points, 30 degrees apart, starting at +Z.
    /// </summary>
    private static IEnumerable<Vector3> Ring(Vector3 centre, float radius) =>
        Enumerable.Range(0, 12).Select(i => centre + Rotations.Euler(0, i * 30, 0).Apply(Vector3.UnitZ) * radius);
}
