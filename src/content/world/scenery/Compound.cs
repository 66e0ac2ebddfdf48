/*
 * Merges a group of placed props into one mesh and derives their shadows, beacons and colliders
 * from the same list. The constructor fixes the list and computes the beacons at once, but leaves
 * the geometry to functions held by the meshes. Build then makes a node that shares those meshes,
 * so it can be called repeatedly. Shadows are computed in the compound's own axes, so its node may
 * be moved but must not be turned.
 */
namespace Talvoran.Content;

/// <summary>Props that stand together and are drawn as one mesh, with their paving, shadows, beacons and colliders.</summary>
internal sealed class Compound
{
    private const float PropsUpTo = 4800;
    private const float ShadowsUpTo = 2600;

    private static readonly Material Shade =
        new() { Color = Decals.Shadow.WithAlpha(0.42f), Blend = BlendMode.Alpha, Unlit = true, DecalLayer = Decals.Marks };
    private static readonly Material Slabs = new() { Texture = new(PaintSlabs) { Repeats = true }, DecalLayer = Decals.Lowest };

    private readonly Placed[] props;
    private readonly Mesh mesh, shadows;
    private readonly Mesh? paving;
    private readonly Lamps.Lamp[] beacons;

    /// <param name="pave">Flat shapes on the ground, which become concrete of their own colour.</param>
    public Compound(IEnumerable<Placed> placed, Func<Shape>? pave = null)
    {
        props = [.. placed];
        // Lazy lets the mesh and the shadows share one set of built shapes. Each is turned before
        // it is moved, so that it turns about its own middle.
        var shapes = new Lazy<Shape[]>(() => [.. props.Select(at => at.Prop.Build().Turned(0, at.Yaw, 0).Moved(at.Position))]);
        mesh = new(() => Shape.Merge(shapes.Value).ToMeshData());
        shadows = new(() => Shape.Merge(shapes.Value.Where((_, i) => props[i].Prop.CastsShadow).Select(ShadowOf)).ToMeshData());
        // One repeat of the texture covers 104 units and holds 8 slabs, so a slab is 13 units
        // wide.
        paving =
            pave is null ? null : new(() => pave().Mapped((c, _) => new Vector2(c.Position.X, c.Position.Z) / 104).ToMeshData());
        // The index counts only props that have a beacon, and spreads their flashes: 0, 0.37,
        // 0.74, then 1.11, which Lamps wraps to 0.11.
        beacons =
        [
            .. props.Where(at => at.Prop.Beacon is not null).Select((at, i) =>
                new Lamps.Lamp(
                    at.Position + Rotations.Euler(0, at.Yaw, 0).Apply(at.Prop.Beacon!.Value), Color.Hex(0xFF4030), i * 0.37f)),
        ];
    }

    public Node Build(string name, Vector3 position = default)
    {
        var node = new Node(name) { LocalPosition = position };
        node.Add(new MeshVisual(mesh, Cladding.Material) { Distant = [(PropsUpTo, null)] });
        node.Add(new MeshVisual(shadows, Shade) { Distant = [(ShadowsUpTo, null)] });
        node.Add(new Lamps(beacons));
        if (paving is not null)
            node.Add(new MeshVisual(paving, Slabs));
        foreach (var (prop, at, yaw) in props.Where(at => at.Prop.Size != default))
        {
            // Each box has a node of its own to carry the yaw, and is raised by half its height to
            // stand on the prop's base.
            node.AddChild(new Node("solid") { Tag = HitTags.Scenery, LocalPosition = at, LocalEuler = new(0, yaw, 0) })
                .Add(new BlockCollider(prop.Size) { Centre = new(0, prop.Size.Y / 2, 0) });
        }

        return node;
    }

    /// <summary>The outline around a shape's corners once the sun has pressed them onto the ground.</summary>
    private static Shape ShadowOf(Shape shape)
    {
        // The lowest corner counts as ground, so a prop sunk into the terrain would get a buried
        // shadow.
        var ground = shape.Min.Y;
        var points = shape.ToMeshData().Vertices
            .Select(corner =>
                (corner.Position - Skies.ToSun * ((corner.Position.Y - ground) / Skies.ToSun.Y)) with { Y = ground + 0.6f })
            .OrderBy(p => p.X).ThenBy(p => p.Z).ToList();
        var outline = new List<Vector3>();
        // Sorted points are walked once each way, one side of the convex outline per pass; the
        // list is reversed in place between them.
        for (var side = 0; side < 2; side++, points.Reverse())
        {
            var first = outline.Count;
            foreach (var point in points)
            {
                // Drops the last corner if the turn there is wrong or nearly straight: 0.5 means a
                // triangle of 0.25 square units. The bound on first protects the side already
                // finished.
                while (outline.Count >= first + 2 && Vector3.Cross(outline[^1] - outline[^2], point - outline[^2]).Y <= 0.5f)
                    outline.RemoveAt(outline.Count - 1);
                outline.Add(point);
            }

            // The end of this pass is the start of the next, and would be doubled.
            outline.RemoveAt(outline.Count - 1);
        }

        return Shapes.Polygon([.. outline]);
    }

    private static Image PaintSlabs() => Image.Paint(256, 256, (u, v) =>
    {
        var p = new Vector2(u, v) * 8;
        var joint = MathF.Min(p.X % 1, p.Y % 1) < 0.03f ? 0.14f : 0;
        var stain = TerrainNoise.Fractal(p / 2, 1, 5, 4);
        return Color.White.Shaded(0.9f + 0.07f * TerrainNoise.Random((int)p.X, (int)p.Y, 1) + 0.06f * stain - joint);
    });

    public readonly record struct Placed(Prop Prop, Vector3 Position, float Yaw = 0);
}
