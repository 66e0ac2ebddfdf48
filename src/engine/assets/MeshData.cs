namespace Talvoran.Engine;

/// <summary>Indexed triangles. The front of triangle (a, b, c) is the side that Cross(b - a, c - a) points to.</summary>
public sealed class MeshData
{
    public MeshData(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public int TriangleCount => Indices.Length / 3;
}
