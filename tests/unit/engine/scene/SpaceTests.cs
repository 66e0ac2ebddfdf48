/*
 * Checks the engine's spatial maths against values worked out by hand, then its ray casts and
 * contacts on nodes placed in a session's scene. Vector results are compared through AssertNear,
 * which allows an error of 0.01 for rounding.
 */
namespace Talvoran.Tests;

/// <summary>Angles, poses, projection, rays and contacts.</summary>
public sealed class SpaceTests
{
    private readonly Session game = new();

    /// <summary>
    /// Each row gives a shape, the height from which a ray is cast straight down, and the distance
    /// to the hit, or null for a miss. The block is 10 wide, so its top is at 5 and 100 - 5 = 95.
    /// The ground lies halfway between 0 and 40 at the origin, giving 100 - 20 = 80. The floor is
    /// missed from 300 because the ray is only 200 long.
    /// </summary>
    public static TheoryData<string, float, float?> Shots => new()
    {
        { "ball", 100, 90 },
        { "ball", 5, null },
        { "block", 100, 95 },
        { "block", 2, null },
        { "floor", 100, 100 },
        { "floor", -1, null },
        { "floor", 300, null },
        { "ground", 100, 80 },
        { "ground", 10, null },
    };

    [Fact]
    public void AnglesFollowTheGamesConventions()
    {
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90, 0).Apply(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Apply(Vector3.UnitZ));
        AssertNear(Vector3.UnitY, Rotations.Euler(0, 0, 90).Apply(Vector3.UnitX));
        // Angles come back between 0 and 360, so -20 reads as 340 and -160 as 200.
        AssertNear(new(340, 200, 30), Rotations.Euler(-20, -160, 30).ToEuler());

        var node = new Node("n");
        node.LookAt(new(3, 4, -12));
        // A node's own position gives no direction, so the earlier one must stay. The 13 below is
        // the length of (3, 4, -12).
        node.LookAt(node.Position);
        AssertNear(new Vector3(3, 4, -12) / 13, node.Forward);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndThenFollowsTheParent()
    {
        var parent = Scenes.Root.AddChild(new Node("p") { Position = new(5, 0, 0), Euler = new(10, 90, 0), LocalScale = new(2) });
        var child = Scenes.Root.AddChild(new Node("c") { Position = new(1, 2, 3), Euler = new(30, 40, 50) });
        child.SetParent(parent);
        AssertNear(new(1, 2, 3), child.Position);
        AssertNear(new(30, 40, 50), child.Euler);

        parent.Position += Vector3.UnitY;
        // The child moves by the parent's full step of 1, not by 2, although the parent's scale is
        // 2.
        AssertNear(new(1, 3, 3), child.Position);
    }

    [Fact]
    public void ACameraProjectsToPixelsFromTheLowerLeft()
    {
        var camera = Scenes.Root.AddChild(new Node("c") { Euler = new(0, 90, 0) }).Add(new Camera { FieldOfView = 90 });
        // The camera looks along +X, so the point is 10 ahead, 10 up and 5 to the right. At 90
        // degrees the view reaches 10 up at that depth, which is the top edge, 720. The 5 to the
        // right becomes 5 / 10 * 360 = 180 pixels from the middle.
        AssertNear(new(640 + 180, 720, 10), camera.ToScreen(new(10, 10, -5)));
        AssertNear(new(10, 10, -5), camera.ToWorld(new(820, 720, 10)));
        Assert.True(camera.ToScreen(new(-10, 0, 0)).Z < 0);
    }

    [Theory]
    [MemberData(nameof(Shots))]
    public void ARayHitsTheSurfaceUnlessItStartsInsideOrFallsShort(string shape, float height, float? distance)
    {
        Scenes.Root.AddChild(new Node(shape) { Layer = 3, Euler = new(0, 30, 0) }).Add<Collider>(shape switch
        {
            "ball" => new BallCollider(10),
            "block" => new BlockCollider(new(10)),
            "floor" => new FloorCollider(),
            _ => new GroundCollider(new(2, 2, 100, [0, 40, 0, 40])),
        });
        var from = new Vector3(0, height, 0);

        // The shape is on layer 3, so naming its neighbours 2 and 4 must not hit it.
        Assert.False(Rays.Cast(from, -Vector3.UnitY, 200, LayerSet.Of(2, 4), out _));
        Assert.Equal(distance is not null, Rays.Cast(from, -Vector3.UnitY, 200, LayerSet.Of(3), out var hit));
        Assert.Equal(distance ?? 0, hit.Distance, tolerance: 0.05f);
    }

    [Fact]
    public void ContactsFireForPlacedObjectsWithTheAirfieldFirst()
    {
        List<string> calls = [];
        Scenes.Root.AddChild(new Node("sea") { Tag = "water" }).Add(new FloorCollider());
        var field = Scenes.Root.AddChild(new Node("field") { Tag = "jichang" });
        // The field is added after the sea, so only this flag can bring its contact to the front.
        field.Add(new BlockCollider(new(50)) { IsReportedFirst = true });
        var plane = Scenes.Root.AddChild("plane");
        plane.Add(new BallCollider(5));
        plane.Add(new ContactSensor(2));
        plane.Add(new Probe("contact", calls));

        game.Step(2);
        field.Hide();
        game.Step();
        // The sea is entered once and never left, so a contact that lasts must not be reported
        // again.
        Assert.Equal(
            ["contact enter jichang", "contact enter water", "contact exit jichang"],
            calls.Where(call => call.Contains("enter") || call.Contains("exit")));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
