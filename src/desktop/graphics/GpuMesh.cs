/*
 * Holds a mesh as a vertex buffer, an index buffer and a vertex array that ties them together. A
 * mesh made from MeshData is filled at once; one made without it needs WriteVertices and
 * WriteIndices before it can draw anything, and both can be called again to replace the contents.
 */
using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Indexed triangles in the graphics device's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        // The layout is bound first because it records the index buffer and the attributes set
        // after it. Each attribute also remembers the vertex buffer bound at that moment.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // The offsets come to 0, 12, 24 and 32 bytes and must follow the field order of Vertex,
        // just as the locations must match the shaders' inputs.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: sizeof(Vector3));
        Describe(2, 2, VertexAttribPointerType.Float, offset: 2 * sizeof(Vector3));
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector3) + sizeof(Vector2));
    }

    public GpuMesh(GL gl, MeshData data) : this(gl)
    {
        WriteVertices(data.Vertices, BufferUsageARB.StaticDraw);
        WriteIndices(data.Indices, BufferUsageARB.StaticDraw);
    }

    public int IndexCount { get; private set; }

    public void WriteVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void WriteIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        // Binding the layout brings its own index buffer with it; without this the indices would
        // land in another mesh's buffer.
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(layout);
        // With an index buffer bound, OpenGL reads this pointer as a byte offset: first index 6
        // becomes 24.
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Types other than float are normalised, so a byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
