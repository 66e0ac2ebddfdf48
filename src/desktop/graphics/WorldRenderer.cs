/*
 * Draws each camera's view in three steps: solid items, then the sky, then the remaining stages. A
 * queue supplies the ordered items, whose quads share one vertex and index buffer, and one binder
 * sets up materials for scenes and rehearsals alike. Scene drawing goes to the target that the
 * caller has bound, but Rehearse binds its own and leaves it bound, so a target must be bound
 * again after it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Draws meshes, quads and the sky as a camera sees them, into whichever target is bound.</summary>
internal sealed class WorldRenderer(GL gl, GraphicsDevice device, GpuAssets assets, ShaderLibrary shaders) : IDisposable
{
    private static readonly Material DefaultSky = new PlainSky();

    private readonly DrawQueue queue = new();
    private readonly MaterialBinder binder = new(gl, shaders);
    private readonly List<int> quadIndices = [];
    private readonly GpuMesh quads = new(gl);

    // One triangle that covers the screen, then one with no area.
    private readonly GpuMesh screen = new(gl, new([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2, 0, 0, 0]));

    private readonly RenderTarget rehearsalStage = new(gl, device, new(1, 1));

    public FrameStats Stats { get; set; }

    /// <summary>Draws the running scene through each of its cameras in turn.</summary>
    public void DrawScene(PixelSize size, float blend)
    {
        if (Camera.Main?.Backdrop is { } backdrop)
            Clear(backdrop);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            // Only the first camera can have sky and fog, and only without a backdrop. Later
            // cameras clear depth but not colour, so they draw over the picture so far.
            var outdoors = i == 0 && Camera.All[i].Backdrop is null;
            var view = new View(Camera.All[i], blend, size, Camera.All[i].Lighting ?? Atmosphere.Current) { HasFog = outdoors };
            Draw(Visual.Running, view, outdoors ? Atmosphere.Current.Sky ?? DefaultSky : null);
        }
    }

    public void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(IReadOnlyList<Visual> visuals, in View view, Material? sky)
    {
        queue.Fill(visuals, view);
        UploadQuads();
        binder.Begin(view);
        // The depth mask governs clearing too, and a blended material may have left it off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        var items = queue.Items;
        var solids = 0;
        while (solids < items.Length && items[solids].Rank.Stage == DrawQueue.Stage.Solid)
            solids++;
        // Runs on through both calls below, because the index buffer holds the quads of the whole
        // queue in order.
        var nextQuadIndex = 0;
        Draw(items[..solids], ref nextQuadIndex);
        if (sky is not null)
            DrawOnScreen(sky, firstIndex: 0);
        Draw(items[solids..], ref nextQuadIndex);
    }

    /// <summary>Draws nothing with a material. Drivers finish compiling a shader at its first use, which is slow.</summary>
    public void Rehearse(Material material)
    {
        // The three equal indices from 3 on make a triangle that covers no pixel, yet the draw
        // call still uses the shader. Features do not depend on asQuads, so the program warmed
        // here also serves meshes.
        rehearsalStage.Bind();
        binder.Begin(null);
        DrawOnScreen(material, firstIndex: 3);
    }

    public void Dispose()
    {
        rehearsalStage.Dispose();
        quads.Dispose();
        screen.Dispose();
    }

    private static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitY, default);

    /// <summary>
    /// Four vertices make a quad of two triangles, so 12 vertices need 18 indices.
    /// </summary>
    private static int IndexCount(Range vertices) => (vertices.End.Value - vertices.Start.Value) / 4 * 6;

    private void DrawOnScreen(Material material, int firstIndex)
    {
        binder.Bind(material, asQuads: true).Set("uColor", material.Color.ToVector4());
        screen.Draw(firstIndex, 3);
    }

    private void UploadQuads()
    {
        quadIndices.Clear();
        foreach (ref readonly var item in queue.Items)
        {
            // The quad starting at vertex 8 becomes triangles 8, 9, 10 and 8, 10, 11. Draw counts
            // on this order matching the queue's.
            for (var first = item.Quads.Start.Value; first < item.Quads.End.Value; first += 4)
                quadIndices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        if (quadIndices.Count == 0)
            return;
        quads.WriteVertices(queue.QuadVertices);
        quads.WriteIndices(CollectionsMarshal.AsSpan(quadIndices));
    }

    private void Draw(ReadOnlySpan<DrawQueue.Item> items, ref int nextQuadIndex)
    {
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var program = binder.Bind(item.Material, asQuads: item.Mesh is null);
            program.Set("uModel", item.Pose.ToMatrix());
            program.Set("uColor", item.Material.Color.ToVector4());
            // An odd number of negative scales turns the winding round: (-1, 1, 1) mirrors, while
            // (-1, -1, 1) is only a half turn.
            var isMirrored = item.Pose.Scale.X * item.Pose.Scale.Y * item.Pose.Scale.Z < 0;
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

            if (item.Mesh is not null)
            {
                assets.Get(item.Mesh).Draw();
                Stats = Stats.Plus(item.Mesh.Data.TriangleCount);
                continue;
            }

            // Neighbours in the queue that share a material go out in one call.
            var count = IndexCount(item.Quads);
            // Advances i past the items it takes in, and the whole run is drawn with the first
            // one's uModel. Ranges of 4 and 8 vertices give 6 + 12 = 18 indices, counted as 6
            // triangles.
            while (i + 1 < items.Length && items[i + 1].Mesh is null && items[i + 1].Material == item.Material)
                count += IndexCount(items[++i].Quads);
            quads.Draw(nextQuadIndex, count);
            nextQuadIndex += count;
            Stats = Stats.Plus(count / 3);
        }
    }

    /// <summary>
    /// Serves outdoor views whose atmosphere has no sky, and overrides only the shader.
    /// </summary>
    private sealed class PlainSky : Material
    {
        public override string Shader => "plain-sky";
    }
}
