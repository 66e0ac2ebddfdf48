namespace Talvoran.Content;

/// <summary>The sea and its two looks. Each scene has materials of its own, because they hold its island's chart.</summary>
public static class Seas
{
    /// <summary>The shader keeps the disc under the camera; it is wide enough to meet the horizon from any height.</summary>
    private static readonly Mesh Disc = new(() =>
        Shapes.Lathe(12, (400000, 0), (40000, 0), (9000, 0), (3000, 0), (700, 0), (0, 0)).ToMeshData());

    public static Material Clear() => new SeaMaterial
    {
        Deep = Color.Hex(0x0A4A86),
        Shelf = Color.Hex(0x1290B4),
        Shallows = Color.Hex(0x5CDCD0),
        Mirrored = Color.Hex(0x8CBCEA),
        Glitter = 1,
        Whitecaps = 0.25f,
    };

    public static Material Overcast() => new SeaMaterial
    {
        Deep = Color.Hex(0x1C3C50),
        Shelf = Color.Hex(0x246874),
        Shallows = Color.Hex(0x54A8A2),
        Mirrored = Color.Hex(0x8C9CB2),
        Glitter = 0.22f,
        Whitecaps = 1,
    };

    /// <summary>The sea in its clear look, with its collider and the motion of its surf.</summary>
    public static Node Build()
    {
        var node = new Node("sea") { Tag = HitTags.Water };
        node.Add(new MeshVisual(Disc, Clear()));
        node.Add(new FloorCollider());
        node.Add(new langhua());
        node.Add(new ShaderQuality_water());
        return node;
    }
}
