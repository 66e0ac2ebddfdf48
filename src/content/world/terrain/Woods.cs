/*
 * Lays a jittered grid over a chunk and decides for each square whether a tree stands there, from
 * the plan's heights and the painter's woods, wild ground and light. Random draws depend on the
 * square, a channel number and a seed made from the chunk's centre, so a chunk grows the same
 * trees whenever it is planted. Each accepted tree adds four vertices and six indices to one mesh
 * placed relative to the centre.
 */
using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>Plants the trees that stand up out of the painted forest when the camera is near.</summary>
internal static class Woods
{
    private const float Spacing = 24;

    public static readonly Material Material =
        new TreeMaterial { Texture = GroundTextures.Trees, Blend = BlendMode.Cutout, DoubleSided = true };

    private static readonly Color Leaves = Color.Hex(0x9CB850);

    /// <summary>
    /// The trees of the chunk around a point: cards whose normals hold each corner's offset from the trunk's foot.
    /// </summary>
    public static MeshData Plant(IslandPlan plan, TerrainPainter painter, Vector3 centre)
    {
        // Spacing should divide the chunk size into an even number of squares, or the grid would
        // leave a bare strip or sit off centre.
        const int Side = (int)(IslandPlan.ChunkSize / Spacing);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var seed = plan.Seed + (int)(centre.X * 7 + centre.Z);
        for (var i = 0; i < Side * Side; i++)
        {
            var cell = new Vector2(i % Side + Random(i, 0, seed), i / Side + Random(i, 1, seed));
            var p = new Vector2(centre.X, centre.Z) + (cell - new Vector2(Side / 2)) * Spacing;
            var height = plan.Heights.At(p);
            if (height < 4)
                continue;
            var (isPalm, woods) = (height < 13, painter.Woods(p));
            // The rim of a wood is planted most densely (0.7), its inside at about half that, and
            // open land hardly at all.
            var chance = isPalm ? 0.14f + 0.4f * Smooth(p / 200, 1) : woods > 0.16f ? 0.36f : woods > -0.03f ? 0.7f : 0.018f;
            // The cheap draw comes first, so IsWild runs only for squares that would get a tree.
            if (Random(i, 2, seed) > chance || !painter.IsWild(p))
                continue;

            // The last picture in the texture is the palm; the others take turns.
            var kind = isPalm ? GroundTextures.TreeKinds - 1 : i % (GroundTextures.TreeKinds - 1);
            var size = Lerp(22, 34, Random(i, 3, seed)) * (isPalm || woods < 0 ? 0.8f : 1);
            var color = Color.Lerp(plan.Climate.Forest.Shaded(1.5f), Leaves, Random(i, 4, seed) * 0.36f + (isPalm ? 0.5f : 0));
            var packed = color.WithAlpha(painter.Sunlight(p, height + size * 0.3f) * painter.Facing(p)).Pack();
            // Indices go in before the vertices, since the count is still the card's first corner:
            // with 8 vertices present they are 8, 9, 10, 10, 9, 11.
            foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
                indices.Add(vertices.Count + corner);
            for (var corner = 0; corner < 4; corner++)
            {
                var (u, v) = (corner % 2, corner / 2);
                // The lower edge sits below the ground, by 0.2 of the size in a wood and 0.05
                // elsewhere, so no gap shows on a slope.
                var offset = new Vector3(u - 0.5f, (isPalm || woods < 0 ? 0.95f : 0.8f) - v, 0) * size;
                vertices.Add(new(new Vector3(p.X, height, p.Y) - centre + offset, offset,
                    new((float)(kind + u) / GroundTextures.TreeKinds, v), packed));
            }
        }

        return new([.. vertices], [.. indices]);
    }
}
