using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>The interface's triangles for one picture; they go out in one call for each change of atlas page or clip.</summary>
internal sealed class UiBatch(GL gl, ShaderLibrary shaders) : IDisposable
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(GpuTexture Texture, Rect Clip, int First)> runs = [];
    private readonly GpuMesh mesh = new(gl);
    private uint ink;

    /// <summary>In whole pixels; holds for what is added next.</summary>
    public Rect Clip { get; set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
    }

    public void SetInk(Color color, bool additive = false) =>
        ink = color.Shaded(color.A).WithAlpha(additive ? 0 : color.A).Pack();

    /// <summary>Lays a part of a picture, in 0..1 from its lower left, on an area of a widget.</summary>
    public void AddQuad(in Placement place, Rect area, in AtlasRegion region, Rect part) => AddFan(place, region,
        [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)],
        [part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y)]);

    /// <summary>Triangles that share the first point.</summary>
    public void AddFan(in Placement place, in AtlasRegion region, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> parts)
    {
        if (runs.Count == 0 || runs[^1].Texture != region.Texture || runs[^1].Clip != Clip)
            runs.Add((region.Texture, Clip, indices.Count));
        var first = vertices.Count;
        for (var i = 0; i < points.Length; i++)
            vertices.Add(new(new(place.ToScreen(points[i]), 0), default, region.UvAt(parts[i]), ink));
        for (var i = 2; i < points.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);

        // Mesa's software renderer looks for rectangles, which it draws much faster, only where triangles come in pairs.
        if (points.Length % 2 == 1)
            indices.AddRange(first, first, first);
    }

    public void Draw()
    {
        if (runs.Count == 0)
            return;
        mesh.WriteVertices(CollectionsMarshal.AsSpan(vertices));
        mesh.WriteIndices(CollectionsMarshal.AsSpan(indices));
        var program = shaders.Get("interface");
        program.Use();
        program.Set("uScreenSize", Display.Size);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            texture.Bind();
            gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Size.X, (uint)clip.Size.Y);
            mesh.Draw(first, (i + 1 < runs.Count ? runs[i + 1].First : indices.Count) - first);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose() => mesh.Dispose();
}
