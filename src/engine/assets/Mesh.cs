namespace Talvoran.Engine;

/// <summary>A triangle mesh, built on first use.</summary>
public sealed class Mesh(Func<MeshData> recipe) : Asset<MeshData>(recipe);
