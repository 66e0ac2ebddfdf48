/*
 * Makes the showroom from a few shared meshes and hands out new nodes for it. Build hangs the
 * floor, walls and furniture on the root but the disc on a child node, so the turntable can turn
 * while the hall stands still. All materials are unlit, so brightness comes from the pictures of
 * HangarPaint or, for the furniture, from the colours that Shaded writes into its corners. Frame,
 * Equipment and Lamps supply that furniture.
 */
using static Talvoran.Content.Shapes;

namespace Talvoran.Content;

/// <summary>
/// The closed, round hall in which planes are shown. Its light is painted in, so it looks the same under any sky.
/// The turntable's top is y = 0; a camera is indoors anywhere above that within <see cref="ClearRadius"/>.
/// </summary>
public sealed record HangarStage(Node Root, Node Turntable)
{
    /// <summary>
    /// The stores stand from about 42 outwards, and the floor has a ring painted at this distance;
    /// keep anything new on the floor outside it.
    /// </summary>
    public const float ClearRadius = 38;

    /// <summary>Where a plane's root goes, so that its wheels stand on the turntable.</summary>
    public static readonly Vector3 Stand = new(0, PlaneDesign.GearHeight, 0);

    internal const int Bays = 12;
    /// <summary>
    /// Measured to the middle of a wall. The corners between walls are further out, at 54 / cos(15)
    /// = 55.9.
    /// </summary>
    internal const float Radius = 54;
    internal const float TurntableRadius = 12.5f;
    private const float FloorLevel = -0.5f;
    private const float WallHeight = 30;

    private static readonly Material FloorPaint = new() { Texture = new(HangarPaint.Floor), Unlit = true };
    private static readonly Material WallPaint = new() { Texture = new(HangarPaint.Bay), Unlit = true };
    private static readonly Material TurntablePaint = new() { Texture = new(HangarPaint.Turntable), Unlit = true };
    private static readonly Material Baked = new() { Texture = Cladding.Material.Texture, Unlit = true };

    /// <summary>
    /// The factor 2.1 makes the square reach 56.7 from the centre, past the corners of the walls at
    /// 55.9.
    /// </summary>
    private static readonly Mesh Floor = new(() => Tile(Radius * 2.1f, Radius * 2.1f).Moved(0, FloorLevel, 0).ToMeshData());
    /// <summary>
    /// Each tile is as wide as one side of a twelve-sided hall, 28.9, so neighbours meet at their
    /// edges. It is stood upright and raised by half its height, which puts its foot on the floor.
    /// </summary>
    private static readonly Mesh Walls = new(() =>
        Tile(2 * Radius * MathF.Tan(MathF.PI / Bays), WallHeight).Turned(-90, 0, 0)
            .Moved(0, FloorLevel + WallHeight / 2, Radius).Around(Bays).ToMeshData());

    /// <summary>
    /// Maps the picture flat from above: the centre gets (0.5, 0.5) and the rim at x = 12.5 gets
    /// (1, 0.5).
    /// </summary>
    private static readonly Mesh Disc = new(() => Lathe(72, (TurntableRadius, 0), (0, 0))
        .Mapped((corner, _) => new Vector2(0.5f) + new Vector2(corner.Position.X, -corner.Position.Z) / (2 * TurntableRadius))
        .ToMeshData());

    /// <summary>
    /// Shading comes after the parts are in their final places, since it depends on their direction
    /// to the lamp. The lamps are added afterwards, so they keep their full colour.
    /// </summary>
    private static readonly Mesh Furniture = new(() => (Shaded(Frame() + Equipment()) + Lamps()).ToMeshData());

    public static HangarStage Build()
    {
        var root = new Node("hangar");
        root.Add(new MeshVisual(Floor, FloorPaint));
        root.Add(new MeshVisual(Walls, WallPaint));
        root.Add(new MeshVisual(Furniture, Baked));
        var turntable = root.AddChild("turntable");
        turntable.Add(new MeshVisual(Disc, TurntablePaint));
        return new(root, turntable);
    }

    private static Shape Frame()
    {
        var steel = Color.Hex(0x3c506b);
        var rib = Box(2.6f, WallHeight, 5, slope: 0.4f).Clad(steel, Trim.Concrete).Moved(0, FloorLevel, Radius)
            + Strut(new(0, WallHeight - 3, Radius), new(0, WallHeight + 11, 12), 1.4f).Clad(steel);
        // Half a bay's turn moves the ribs from the middle of the walls to the corners. The last
        // piece is a collar that fills the step from the floor up to the turntable and stops 0.03
        // below its top, clear of the disc.
        return rib.Turned(0, 180f / Bays, 0).Around(Bays)
            + Lathe(Bays, (0, WallHeight + 14), (Radius * 1.05f, WallHeight - 1)).Clad(Color.Hex(0x1a2638))
            + Lathe(72, (TurntableRadius + 0.8f, FloorLevel), (TurntableRadius + 0.7f, -0.2f), (TurntableRadius, -0.03f))
                .Clad(Color.Hex(0x4a5f7c));
    }

    /// <summary>
    /// Built standing on y = 0 and lowered to the floor at the end. The turns of 24 and -22 degrees
    /// keep the stores out of the painted lanes, whose half width of 7 is only about 9 degrees at
    /// this distance.
    /// </summary>
    private static Shape Equipment()
    {
        var crate = Box(4, 2.6f, 3, 0.3f).Clad(Color.Hex(0x5d7352), Trim.Corrugated, Trim.Roof);
        var drum = Cylinder(1, 2.8f).Clad(Color.Hex(0x2d74b8)) + Lathe(10, (1.04f, 1.1f), (1.04f, 1.7f)).Clad(Fixtures.Ivory);
        var rack = Box(0.4f, 4.4f, 1.4f).Clad(Fixtures.Steel).Moved(1.8f, 0, 0.5f).Paired()
            + Cladding.Bare(Ordnance.Missile(Fixtures.Yellow)).Scaled(2.2f).Turned(0, 90, 0)
                .Moved(0, 1.2f, -0.5f).Repeated(3, new(0, 1.3f, 0));
        var stores = crate.Repeated(2, new(4.3f, 0, 0.4f)) + crate.Turned(0, 12, 0).Moved(2, 2.6f, 0.2f)
            + drum.Moved(-4.5f, 0, -0.5f).Repeated(2, new(-2.2f, 0, 0.6f));
        return (stores.Moved(0, 0, 44).Turned(0, 24, 0) + rack.Moved(0, 0, 43).Turned(0, -22, 0)).Around(4)
            .Moved(0, FloorLevel, 0);
    }

    /// <summary>
    /// The ring's inner edge, 0.05 inside the rim, is tucked 0.02 under the disc so that no gap
    /// shows. The tall strips get the same half turn as the ribs and stand just proud of them.
    /// </summary>
    private static Shape Lamps() =>
        (Lathe(72, (TurntableRadius + 0.14f, -0.02f), (TurntableRadius - 0.05f, -0.02f)).Clad(HangarPaint.Cyan)
        + (Box(0.4f, 17, 0.4f).Moved(0, 3, Radius - 2.6f).Clad(HangarPaint.Cyan).Turned(0, 180f / Bays, 0)
            + Box(7, 0.5f, 2).Moved(0, WallHeight + 4, 22).Clad(Color.White)).Around(Bays));

    // Lit from the lamps above the turntable.
    private static Shape Shaded(Shape shape) => shape.With(corner =>
    {
        var toLamp = (new Vector3(0, WallHeight, 0) - corner.Position).Normalized();
        // Runs from 0.3 for corners facing away to 0.85 for those facing the lamp; at 60 degrees
        // it is 0.3 + 0.55 * 0.5 = 0.575. Without the clamp, corners facing away would fall below
        // 0.3.
        var light = 0.3f + 0.55f * Maths.Clamp01(Vector3.Dot(corner.Normal, toLamp));
        var coolLight = new Color(0.85f, 0.95f, 1.1f).Shaded(light);
        return corner with { Color = (Color.Unpack(corner.Color) * coolLight).Pack() };
    });
}
