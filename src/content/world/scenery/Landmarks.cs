/*
 * Places the big island's fixed scenery as seven compounds, each with its own merged mesh and draw
 * distance. Build makes a fresh node tree each time, while the compounds are created once, on
 * first use, because their heights are sampled from the terrain as their props are listed. Harbour
 * and bridge heights are written out, whereas lighthouses and houses go through OnGround.
 */
using static Talvoran.Content.Props;

namespace Talvoran.Content;

/// <summary>The decoration of the big island: its harbour, villages, lighthouses and the bridge over the canyon.</summary>
internal static class Landmarks
{
    private static readonly Lazy<Compound[]> Places = new(() =>
    [
        new([new(Bridge, new(30, 246, 600), -27)]),
        new(
        [
            new(Pier, new(-3240, 0, 190), 90), new(Pier, new(-3240, 0, 410), 90),
            new(Crane, new(-3230, 10, 190)), new(Crane, new(-3320, 10, 190)), new(Crane, new(-3270, 10, 410), 180),
            new(Boat, new(-3300, 0, 228), 90), new(Boat, new(-3340, 0, 372), 270), new(Boat, new(-3290, 0, 450), 90),
            new(Boat, new(-3560, 0, 330), 240),
        ]),
        new([OnGround(Lighthouse, -3180, -680), .. Village(-2760, -620)]),
        new([OnGround(Lighthouse, 2350, -1500)]),
        new(Village(-950, -1430)),
        new(Village(2130, 880)),
        new(Village(-2480, 1300)),
    ]);

    public static Node Build()
    {
        var node = new Node("landmarks");
        foreach (var place in Places.Value)
            node.AddChild(place.Build("landmark"));
        return node;
    }

    /// <summary>
    /// Village asks for the height at a house and again 15 units further along both axes; a
    /// difference of 7 or more rejects the house.
    /// </summary>
    private static float Ground(float x, float z) => Geography.GroundHeight(Geography.SingleIsland, x, z);

    private static Compound.Placed OnGround(Prop prop, float x, float z, float yaw = 0) =>
        new(prop, new(x, Ground(x, z), z), yaw);

    /// <summary>Houses in a spiral, wherever the ground is dry and gentle enough.</summary>
    private static IEnumerable<Compound.Placed> Village(float x, float z) =>
        from i in Enumerable.Range(1, 20)
        let offset = Rotations.Euler(0, i * 137.5f, 0).Apply(new(0, 0, 27 * MathF.Sqrt(i)))
        let house = OnGround(House(i), x + offset.X, z + offset.Z, i % 3 * 90 + i)
        where house.Position.Y > 6 && MathF.Abs(Ground(house.Position.X + 15, house.Position.Z + 15) - house.Position.Y) < 7
        select house;
}
