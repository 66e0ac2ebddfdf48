/*
 * Builds a reward case from two nodes so that its lid can swing by itself. Build puts the case and
 * its glowing parts on the root and hangs the lid on a child node placed at the hinge. The metal
 * parts take the scene's light, while the glow and the arrows are unlit and stay bright in the
 * dark. Meshes and materials are shared by all boxes, and only the nodes are new for each call.
 */
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>
/// The armoured case that rewards come in: 6 wide, 4 deep and 4 high, standing on y = 0 with its front towards -z.
/// The lid opens as its local x angle goes from 0 to <see cref="OpenDegrees"/>.
/// </summary>
public sealed record SupplyBox(Node Root, Node Lid)
{
    public const float OpenDegrees = 110;

    /// <summary>
    /// The height at which lid and case meet. The hinge, the glow and the loot are placed from it;
    /// the lid adds about 1.3, which gives the full height of 4.
    /// </summary>
    private const float RimHeight = 2.7f;

    /// <summary>
    /// At z = 2, the back edge of a case 4 deep, because the front faces -z.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, RimHeight, 2);
    private static readonly Color Navy = Color.Hex(0x2f64a8);
    private static readonly Color Gold = Color.Hex(0xffbe2e);
    private static readonly Color Iron = Color.Hex(0x232b38);
    private static readonly Material Metal = new() { Texture = Cladding.Material.Texture, Specular = 0.6f, Reflection = 0.15f };
    private static readonly Material Light = new() { Unlit = true };

    /// <summary>
    /// Paired and then Around(2) turn one corner post into four. The side strips of the rim are 3.4
    /// long, 4 less two strips of 0.3, so they fit between the front and back ones.
    /// </summary>
    private static readonly Mesh Case = new(() => (Box(5.8f, RimHeight - 0.2f, 3.8f, 0.3f).Clad(Navy, Trim.Concrete)
        + Box(6, 0.4f, 4, 0.2f).Clad(Iron)
        + (Box(6, 0.35f, 0.3f).Moved(0, 0, 1.85f).Around(2) + Box(0.3f, 0.35f, 3.4f).Moved(2.85f, 0, 0).Paired())
            .Moved(0, RimHeight - 0.35f, 0).Clad(Iron)
        + Box(0.8f, RimHeight + 0.03f, 0.8f, 0.2f).Clad(Gold).Moved(2.72f, 0, 1.72f).Paired().Around(2)
        + Box(0.5f, RimHeight - 0.5f, 4.1f, 0.08f).Clad(Iron).Moved(1.55f, 0, 0).Paired()
        + Box(0.7f, 0.8f, 0.3f, 0.12f).Clad(Gold).Moved(1.55f, 1.8f, -2.05f).Paired()
        + Box(0.3f, 0.25f, 1.6f, 0.08f).Clad(Gold).Moved(3.05f, 1.5f, 0).Paired()
        + Plate(0.88f, 0.16f).Clad(Gold) + Plate(0.72f, 0.2f).Clad(Iron) + Loot()).ToMeshData());

    /// <summary>
    /// The glowing tile fills the opening within the rim, 6 - 0.6 by 4 - 0.6, and serves as the
    /// floor under the loot. The arrows lie at z = -2.12, just ahead of the lock plate, whose face
    /// is at -1.9 - 0.2 = -2.1.
    /// </summary>
    private static readonly Mesh Lights = new(() => (Tile(5.4f, 3.4f).Moved(0, RimHeight - 0.15f, 0).Painted(Color.Hex(0xffd45e))
        + Polygon(new(0, 0.3f, 0), new(0.42f, 0, 0), new(0.42f, -0.2f, 0), new(0, 0.1f, 0)).Paired()
            .Moved(0, 1.1f, -2.12f).Repeated(2, new(0, 0.34f, 0)).Painted(HangarPaint.Cyan)).ToMeshData());

    /// <summary>
    /// Modelled from y = 0 and shifted by -2 in z at the end, so that the node's origin lies on the
    /// back edge and the lid turns about it. The tile turned inside out is the lining, seen from
    /// below once the lid is open.
    /// </summary>
    private static readonly Mesh Cover = new(() => (Box(6, 0.3f, 4, 0.1f).Clad(Iron)
        + Box(5.8f, 0.9f, 3.8f, 0.4f, 0.25f).Clad(Navy, Trim.Concrete, Trim.Concrete).Moved(0, 0.3f, 0)
        + Box(0.9f, 0.85f, 0.9f, 0.25f, 0.1f).Clad(Gold).Moved(2.68f, 0.02f, 1.68f).Paired().Around(2)
        + Box(0.7f, 1.28f, 4.15f, 0.2f, 0.12f).Clad(Gold).Moved(1.55f, 0.04f, 0).Paired()
        + Box(1.6f, 0.16f, 0.5f, 0.1f).Clad(Iron).Moved(0, 1.15f, -0.7f).Repeated(3, new(0, 0, 0.7f))
        + Tile(5.2f, 3.2f).InsideOut().Clad(Gold, roof: Trim.Hatches).Moved(0, -0.02f, 0)).Moved(0, 0, -Hinge.Z).ToMeshData());

    public static SupplyBox Build()
    {
        var root = new Node("supply box");
        root.Add(new MeshVisual(Case, Metal));
        root.Add(new MeshVisual(Lights, Light));
        var lid = root.AddChild("lid", Hinge);
        lid.Add(new MeshVisual(Cover, Metal));
        return new(root, lid);
    }

    // Low enough to stay inside the closed lid.
    private static Shape Loot()
    {
        // Two layers of ingots reach 2.55 + 0.64 = 3.19, below the lid's top at 3.9. Check this
        // sum before making the loot taller.
        var ingot = Box(0.75f, 0.32f, 1.4f, slope: 0.1f).Clad(Gold);
        var gem = Lathe(5, (0, 0), (0.45f, 0.45f), (0.28f, 0.65f), (0, 0.65f)).Clad(HangarPaint.Cyan);
        return (ingot.Moved(-2, 0, -0.75f).Repeated(6, new(0.8f, 0, 0)).Around(2)
            + ingot.Moved(-1.2f, 0.32f, 0.5f).Repeated(4, new(0.8f, 0, 0))
            + gem.Turned(-25, 0, 20).Moved(-0.9f, 0.2f, -0.7f) + gem.Turned(-30, 20, -25).Moved(0.8f, 0.2f, -0.6f))
            .Moved(0, RimHeight - 0.15f, 0);
    }

    /// <summary>
    /// The first turn spins the hexagon about its own axis and the second tips it to face the
    /// front, so their order matters.
    /// </summary>
    private static Shape Plate(float radius, float depth) =>
        Cylinder(radius, depth, 6).Turned(0, 30, 0).Turned(-90, 0, 0).Moved(0, 1.35f, -1.9f);
}
