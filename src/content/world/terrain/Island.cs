namespace Talvoran.Content;

/// <summary>The meshes and materials of one plan, generated when first drawn, and the nodes that show them.</summary>
internal sealed class Island
{
    private const float TreesUpTo = 1850;

    /// <summary>From each distance on, how far the drawn ground may stray from the ground that is hit.</summary>
    private static readonly (float From, float Tolerance)[] Levels = [(0, 3.5f), (1350, 9), (2900, 19), (5500, 32)];

    private static readonly ParticleStyle Plume = Particles.Column(70, new(0.9f, 0.88f, 0.88f, 0.6f)) with
    {
        PerSecond = 1.3f,
        Life = (11, 14),
        Size = (260, 360),
        Spin = (-5, 5),
    };

    private readonly IslandPlan plan;
    private readonly Lazy<TerrainMesher> mesher;
    private readonly Lazy<TerrainPainter> painter;
    private readonly Lazy<Chunk[]> chunks;
    private readonly Lazy<HeightField> field;
    private readonly Material ground;

    public Island(IslandPlan plan)
    {
        this.plan = plan;
        mesher = new(() => new(plan));
        painter = new(() => new(plan));
        chunks = new(CutChunks);
        field = new(() => new(plan.Heights.Columns, plan.Heights.Rows, IslandPlan.Spacing, plan.Heights.Values));
        ground = new GroundMaterial { Texture = new(() => painter.Value.PaintGround()) };
        Chart = new(new(() => painter.Value.PaintWaters()), plan.Origin, plan.Size);
    }

    public SeaChart Chart { get; }

    /// <summary>The land as a solid.</summary>
    public Node BuildSolid()
    {
        var middle = plan.Origin + plan.Size / 2;
        var node = new Node("ground") { Tag = HitTags.Terrain, LocalPosition = new(middle.X, 0, middle.Y) };
        node.Add(new GroundCollider(field.Value));
        return node;
    }

    /// <summary>The land as it is seen; in detail it has standing trees, and its volcanoes smoke.</summary>
    public Node BuildLook(bool inDetail)
    {
        var node = new Node("land");
        node.Add(new Coast(Chart));
        foreach (var (centre, land, trees) in chunks.Value)
        {
            var chunk = node.AddChild("chunk", centre);
            var coarser = land.Select((mesh, i) => (Levels[i].From, (Mesh?)mesh)).Skip(1);
            chunk.Add(new MeshVisual(land[0], ground) { Distant = [.. coarser] });
            if (inDetail)
                chunk.Add(new MeshVisual(trees, Woods.Material) { Distant = [(TreesUpTo, null)] });
        }

        foreach (var volcano in inDetail ? plan.Volcanoes : [])
            node.AddChild("plume", new(volcano.From.X, volcano.Height, volcano.From.Y)).Add(new ParticleEmitter(Plume));
        return node;
    }

    /// <summary>The land in full detail from any distance, on a patch of its own shallows that fades away all round.</summary>
    public Node BuildMiniature()
    {
        var node = new Node("miniature");
        foreach (var (centre, land, _) in chunks.Value)
            node.AddChild("chunk", centre).Add(new MeshVisual(land[0], ground));
        var shallows = new Material { Texture = new(() => painter.Value.PaintShallows()), Blend = BlendMode.Alpha, Unlit = true };
        var patch = new Mesh(() =>
            Shapes.Tile(plan.Size.X, plan.Size.Y).Mapped((corner, _) => corner.Uv with { Y = 1 - corner.Uv.Y }).ToMeshData());
        node.Add(new MeshVisual(patch, shallows));
        return node;
    }

    private Chunk[] CutChunks() =>
    [
        .. from east in Enumerable.Range(0, plan.Chunks.East)
           from north in Enumerable.Range(0, plan.Chunks.North)
           where TerrainMesher.HasLand(plan, east, north)
           let centre = TerrainMesher.CentreOf(plan, east, north)
           select new Chunk(
               centre,
               [.. Levels.Select(level =>
                   new Mesh(() => mesher.Value.Build(east, north, level.Tolerance, 20 + level.Tolerance)))],
               new(() => Woods.Plant(plan, painter.Value, centre))),
    ];

    private readonly record struct Chunk(Vector3 Centre, Mesh[] Land, Mesh Trees);
}
