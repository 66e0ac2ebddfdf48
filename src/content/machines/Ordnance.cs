/*
 * Makes the scene nodes for bullets and missiles in flight. The meshes and the casing material are
 * static and shared between missiles, so a call to a node method makes only a node and its
 * components. Both missile meshes take the hanging-size shape from the Color overload and enlarge
 * it by FlightScale, which also fixes how far back MissileTail lies.
 */
namespace Talvoran.Content;

/// <summary>The looks of bullets and missiles. They fly along +z and are drawn larger than life, to be seen.</summary>
public static class Ordnance
{
    /// <summary>Where a flying missile's smoke trail starts.</summary>
    public static readonly Vector3 MissileTail = new(0, 0, -1.6f * FlightScale);

    private const float FlightScale = 1.7f;

    private static readonly Material Casing = new() { Specular = 0.4f };
    /// <summary>
    /// The flame is drawn in final units, not scaled by FlightScale, and then shifted to z = -1.6 *
    /// 1.7 = -2.72, where the enlarged body ends. If the body's length changes, MissileTail must
    /// follow.
    /// </summary>
    private static readonly Mesh Motor = new(() =>
        (Glows.Disc(Glows.Fire.WithAlpha(0.7f), 1.8f) + Glows.Streak(Glows.Fire, 0.7f, 9).Moved(0, 0, -3)
            + Glows.Streak(Glows.WhiteHot, 0.4f, 5).Moved(0, 0, -1.5f) + Glows.Disc(Glows.WhiteHot, 0.9f))
        .Moved(MissileTail).ToMeshData());

    private static readonly Mesh FriendlyMissile = new(() => Missile(Side.Friend.Accent).Scaled(FlightScale).ToMeshData());
    private static readonly Mesh EnemyMissile = new(() => Missile(Side.Enemy.Accent).Scaled(FlightScale).ToMeshData());

    public static Node Tracer(Side side)
    {
        var node = new Node("tracer");
        node.Add(new Tracer(side == Side.Enemy ? Color.Hex(0xff3018) : Color.Hex(0xffa01e)));
        return node;
    }

    public static Node Missile(Side side)
    {
        var node = new Node("missile");
        node.Add(new MeshVisual(side == Side.Enemy ? EnemyMissile : FriendlyMissile, Casing) { Distant = [(900, null)] });
        node.Add(new MeshVisual(Motor, Glows.Material) { Distant = [(300, null)] });
        node.AddChild("spark", MissileTail).Add(new Tracer(side == Side.Enemy ? side.Accent : Glows.Fire) { Length = 0 });
        return node;
    }

    /// <summary>A missile at the size at which it hangs under a wing.</summary>
    internal static Shape Missile(Color band)
    {
        const float radius = 0.13f;
        var white = Color.Hex(0xeef0f2);
        // The profiles are pairs of radius and height along y, and neighbours share their end pair
        // so that no gap opens. The last turn lays the nose along +z.
        var body = Shapes.Lathe(6, (0, -1.6f), (radius, -1.6f), (radius, 0.8f)).Painted(white)
            + Shapes.Lathe(6, (radius, 0.8f), (radius, 1.1f)).Painted(band)
            + Shapes.Lathe(6, (radius, 1.1f), (0.09f, 1.45f), (0, 1.7f)).Painted(Color.Hex(0xaab0b8));
        // The fins' inner edges lie on the axis, hidden inside the body.
        var fins = Shapes.Polygon(new(0, -0.85f, 0), new(0.42f, -1.35f, 0), new(0.42f, -1.6f, 0), new(0, -1.6f, 0))
            + Shapes.Polygon(new(0, 0.85f, 0), new(0.32f, 0.3f, 0), new(0, 0.3f, 0));
        return (body + fins.TwoSided().Around(4).Turned(0, 45, 0).Painted(white.Shaded(0.8f))).Turned(90, 0, 0);
    }
}
