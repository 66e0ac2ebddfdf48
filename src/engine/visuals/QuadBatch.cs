using System.Runtime.InteropServices;

namespace Talvoran.Engine;

/// <summary>Quads in world space, four corners each in order around the rim.</summary>
public sealed class QuadBatch
{
    private readonly List<Vertex> vertices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => vertices.AddRange(a, b, c, d);

    /// <summary>A quad from its centre and two half-axes; the texture's first row lies along the upper edge.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color, Rect uv)
    {
        var packed = color.Pack();
        Add(new(centre - right + up, Vector3.UnitY, uv.Min, packed),
            new(centre + right + up, Vector3.UnitY, new(uv.Max.X, uv.Min.Y), packed),
            new(centre + right - up, Vector3.UnitY, uv.Max, packed),
            new(centre - right - up, Vector3.UnitY, new(uv.Min.X, uv.Max.Y), packed));
    }
}
