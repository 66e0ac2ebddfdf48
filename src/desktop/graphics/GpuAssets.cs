using Silk.NET.OpenGL;
using Texture = Talvoran.Engine.Texture;

namespace Talvoran.Desktop;

/// <summary>The device's copies of meshes and textures, made on first use.</summary>
internal sealed class GpuAssets(GL gl, GraphicsDevice device) : IDisposable
{
    private readonly OrderedDictionary<Asset, IDisposable> copies = [];

    public int Count => copies.Count;

    /// <summary>From the first that was made to the latest.</summary>
    public IEnumerable<Asset> Held => copies.Keys;

    public GpuMesh Get(Mesh mesh) => (GpuMesh)(copies.GetValueOrDefault(mesh) ?? (copies[mesh] = new GpuMesh(gl, mesh.Data)));

    public GpuTexture Get(Texture texture) => (GpuTexture)(copies.GetValueOrDefault(texture)
        ?? (copies[texture] = new GpuTexture(gl, texture.HandOver(), texture.Repeats, device)));

    public void Free(IEnumerable<Asset> unwanted)
    {
        foreach (var asset in unwanted.ToList())
        {
            copies[asset].Dispose();
            copies.Remove(asset);
            (asset as Texture)?.Release();
        }
    }

    public void Dispose() => Free(Held);
}
