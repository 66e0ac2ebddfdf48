namespace Talvoran.Content;

/// <summary>The foam that a ship throws aside and leaves behind.</summary>
public static class Wakes
{
    private const float Clearance = 0.4f;

    /// <summary>
    /// For a hull of length 1 and beam 1: how far forward, how wide and how strong the foam is, from bow to far astern.
    /// </summary>
    private static readonly (float Z, float Width, float Alpha)[] Stations =
        [(0.54f, 0.15f, 0), (0.49f, 0.5f, 1), (0.28f, 1.6f, 1), (-0.5f, 2, 0.95f), (-1.1f, 2.5f, 0.55f), (-2.2f, 3.6f, 0)];

    private static readonly Mesh Foam = new(() => Shapes.Sheet([.. Stations.Select(station => Enumerable.Range(0, 5).Select(i =>
        new Vertex(new((0.5f - i / 4f) * station.Width, Clearance, station.Z), default, new(i / 4f, -station.Z * 1.5f),
            Color.White.WithAlpha(station.Alpha).Pack())).ToArray())]).ToMeshData());

    /// <summary>A wake for a hull that is centred on the node's origin at the waterline, bow forwards.</summary>
    public static Node Build(float length, float beam)
    {
        var node = new Node("wake") { LocalScale = new(beam, 1, length) };

        // A material for each ship: were it shared, the foam would stream faster with every ship at sea.
        node.Add(new MeshVisual(
            Foam, new() { Texture = SeaTextures.Wake, Blend = BlendMode.Alpha, DoubleSided = true, DecalLayer = Decals.Lowest }));
        node.Add(new shiplanghua());
        return node;
    }
}
