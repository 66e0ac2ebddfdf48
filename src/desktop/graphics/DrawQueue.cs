using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>What one view can see, in drawing order: solids from near to far, then see-through things from far to near.</summary>
internal sealed class DrawQueue
{
    // A mesh whose bounds span less than this is not worth its triangles.
    private const float SmallestPixels = 1.5f;

    private readonly List<Item> items = [];
    private readonly QuadBatch quads = new();

    /// <summary>The order of the kinds of things; the sky goes between the first two.</summary>
    public enum Stage { Solid, Decal, SeeThrough, Overlay }

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Vertex> QuadVertices => quads.Vertices;

    public void Fill(IReadOnlyList<Visual> visuals, in View view)
    {
        items.Clear();
        quads.Clear();
        for (var i = 0; i < visuals.Count; i++)
        {
            if (!view.Point.Camera.Layers.Contains(visuals[i].Node.Layer))
                continue;
            if (visuals[i] is MeshVisual mesh)
                Add(mesh, view);
            else if (visuals[i] is QuadVisual quad)
                Add(quad, view);
        }

        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private static Stage StageOf(Material material) => material switch
    {
        { IgnoresDepth: true } => Stage.Overlay,
        { Blend: BlendMode.Opaque or BlendMode.Cutout } => Stage.Solid,
        { DecalLayer: > 0 } => Stage.Decal,
        _ => Stage.SeeThrough,
    };

    private void Add(MeshVisual visual, in View view)
    {
        var pose = visual.DrawPose(view.Point.Blend);
        pose = pose with { Position = pose.Position - view.Point.Position };
        var bounds = visual.Mesh.Data;
        var centre = pose.Apply((bounds.Min + bounds.Max) / 2);
        var radius = ((bounds.Max - bounds.Min) * pose.Scale).Length() / 2;
        var distance = centre.Length();
        var isSpeck = 2 * radius < SmallestPixels * view.PixelAngle * distance;
        if (isSpeck || distance - radius > view.ReachOf(visual.Node.Layer) || !view.Sees(centre, radius))
            return;
        if (visual.MeshAt(distance) is { } mesh)
            Add(new() { Material = visual.Material, Mesh = mesh, Pose = pose }, distance, radius);
    }

    private void Add(QuadVisual visual, in View view)
    {
        var first = quads.Vertices.Length;
        visual.Draw(quads, view.Point);
        var added = quads.Vertices[first..];
        if (added.IsEmpty)
            return;

        var (min, max) = (added[0].Position, added[0].Position);
        foreach (ref readonly var vertex in added)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        var (centre, radius) = ((min + max) / 2 - view.Point.Position, (max - min).Length() / 2);
        if (centre.Length() - radius > view.ReachOf(visual.Node.Layer) || !view.Sees(centre, radius))
            return;

        var pose = Pose.Identity with { Position = -view.Point.Position };
        Add(new() { Material = visual.Material, Pose = pose, Quads = first..quads.Vertices.Length },
            centre.Length(), radius);
    }

    private void Add(Item item, float distance, float radius)
    {
        // Going by the far side puts vast things such as the sea last, when most of their pixels are already covered.
        var stage = StageOf(item.Material);
        var depth = stage == Stage.Solid ? distance + radius : -distance;
        items.Add(item with { Rank = (stage, item.Material.DrawOrder, item.Material.DecalLayer, depth, items.Count) });
    }

    /// <summary>A mesh or, without one, a range of <see cref="QuadVertices"/>. The pose is measured from the eye.</summary>
    public readonly record struct Item(Material Material, Mesh? Mesh, Range Quads, Pose Pose)
    {
        public (Stage Stage, int Order, int DecalLayer, float Depth, int Arrival) Rank { get; init; }
    }
}
