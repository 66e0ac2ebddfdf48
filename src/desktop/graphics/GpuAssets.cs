using Silk.NET.OpenGL;
using Texture = Talvoran.Engine.Texture;

namespace Talvoran.Desktop;

/// <summary>
/// The device's copies of meshes and textures, made on first use. Those that a scene does not ask for are
/// freed when the next one loads, so the device holds two scenes' worth at most.
/// </summary>
internal sealed class GpuAssets(GL gl, GraphicsDevice device) : IDisposable
{
    private Dictionary<Asset, IDisposable> current = [];
    private Dictionary<Asset, IDisposable> previous = [];

    public int Count => current.Count + previous.Count;

    public GpuMesh Get(Mesh mesh) => (GpuMesh)(Find(mesh) ?? (current[mesh] = new GpuMesh(gl, mesh.Data)));

    public GpuTexture Get(Texture texture) =>
        (GpuTexture)(Find(texture) ?? (current[texture] = new GpuTexture(gl, texture, device)));

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var copy in previous.Values)
            copy.Dispose();
        previous.Clear();
        (current, previous) = (previous, current);
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }

    private IDisposable? Find(Asset asset)
    {
        if (!current.TryGetValue(asset, out var copy) && previous.Remove(asset, out copy))
            current[asset] = copy;
        return copy;
    }
}
