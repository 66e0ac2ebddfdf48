namespace Talvoran.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshVisual(Mesh mesh, Material material) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Simpler meshes by rising distance from the camera; a null mesh draws nothing from there on.</summary>
    public (float From, Mesh? Mesh)[] Distant { get; init; } = [];

    public override IEnumerable<Asset> Assets =>
        [Mesh, .. Distant.Select(level => level.Mesh).OfType<Mesh>(), .. Material.Assets];

    public Mesh? MeshAt(float distance)
    {
        for (var i = Distant.Length - 1; i >= 0; i--)
        {
            if (distance >= Distant[i].From)
                return Distant[i].Mesh;
        }

        return Mesh;
    }
}
