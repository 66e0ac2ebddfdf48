/*
 * Builds the player planes, fighters, ships and buildings and measures their meshes: triangle
 * budgets near and far, wheel height, how control surfaces move, and hitboxes against the drawn
 * bounds. The budget checks go through Triangles, which walks a node tree recursively and rejects
 * non-finite vertices on the way, so counting a model also checks its numbers. The class keeps no
 * state of its own.
 */
namespace Talvoran.Tests;

/// <summary>The models are sound, cheap enough to draw, and hit where they are seen.</summary>
public sealed class MachineTests
{
    public static TheoryData<int> Planes => [.. Enumerable.Range(0, GameSize.Planes)];

    [Theory]
    [MemberData(nameof(Planes))]
    public void APlayerPlaneIsSoundAndStandsOnItsWheels(int index)
    {
        var plane = PlaneModels.Player(index);
        Assert.InRange(Triangles(plane.Root, distance: 0), 2000, 5000);
        // The gear's lowest vertex must lie at wheel height, and the body's lowest above it, so
        // that the wheels touch first. Both are read in mesh coordinates.
        Assert.Equal(-PlaneDesign.GearHeight, plane.Gear.Require<MeshVisual>().Mesh.Data.Min.Y, 0.03f);
        Assert.True(plane.Root.Require<MeshVisual>().Mesh.Data.Min.Y > -PlaneDesign.GearHeight);

        foreach (var (surface, side) in new[]
            { (plane.LeftAileron, -1), (plane.RightAileron, 1), (plane.LeftElevator, -1), (plane.RightElevator, 1) })
        {
            // The smallest Z is the trailing edge, as the nose points along +Z. The point stays in
            // the surface's own coordinates, so World can place it before and after the turn.
            var rearmost = surface.Require<MeshVisual>().Mesh.Data.Vertices.MinBy(vertex => vertex.Position.Z).Position;
            var atRest = surface.World.Apply(rearmost);
            surface.LocalRotation = Rotations.Euler(20, 0, 0);
            Assert.True(surface.World.Apply(rearmost).Y > atRest.Y + 0.1f, $"{surface} does not lift its trailing edge");
            Assert.Equal(side, MathF.Sign(atRest.X));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FightersAreCheapEnoughToFlyInSwarms(int model)
    {
        var fighter = PlaneModels.Fighter(model, Side.Enemy).Root;
        Assert.InRange(Triangles(fighter, distance: 0), 300, 900);
        Assert.InRange(Triangles(fighter, distance: 1000), 30, 150);
    }

    [Fact]
    public void ShipsAndBuildingsCanBeHitWhereTheyAreSeen()
    {
        var ships = Enumerable.Range(0, GameSize.ShipModels).Select(model => StructureModels.Ship(model, Side.Friend));
        var buildings = Enumerable.Range(0, GameSize.BuildingModels).Select(model => StructureModels.Building(model, Side.Enemy));
        foreach (var unit in ships.Concat(buildings))
        {
            Assert.InRange(Triangles(unit.Root, distance: 0), 100, 2600);
            Assert.InRange(Triangles(unit.Root, distance: 3000), 20, 800);
            Assert.True(unit.AimPoint.Position.Y > 5, $"{unit.Root} is aimed at too near the ground");

            var drawn = unit.Root.Require<MeshVisual>().Mesh.Data;
            // A hitbox may stick out of the root mesh's bounds by up to 10 units on any side.
            var slack = new Vector3(10);
            foreach (var (centre, size) in unit.Hitboxes)
            {
                Assert.True(Vector3.GreaterThanAll(centre - size / 2, drawn.Min - slack)
                    && Vector3.LessThanAll(centre + size / 2, drawn.Max + slack), $"{unit.Root} has a hitbox in thin air");
            }
        }
    }

    /// <summary>Counts what is drawn, and checks on the way that no mesh holds a broken number.</summary>
    private static int Triangles(Node node, float distance)
    {
        // A visual that draws nothing at this distance yields null, which OfType drops, so it
        // counts as zero triangles.
        var meshes = node.Components.OfType<MeshVisual>().Select(visual => visual.MeshAt(distance)?.Data).OfType<MeshData>()
            .ToList();
        Assert.True(meshes.SelectMany(mesh => mesh.Vertices).All(vertex =>
            vertex.Position.IsFinite() && vertex.Normal.IsFinite() && float.IsFinite(vertex.Uv.Length())), node.ToString());
        // A hidden child is left out with its whole subtree.
        return meshes.Sum(mesh => mesh.TriangleCount)
            + node.Children.Where(child => child.IsShown).Sum(child => Triangles(child, distance));
    }
}
