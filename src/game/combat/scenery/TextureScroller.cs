namespace Talvoran.Game;

/// <summary>Moves the picture on the mesh of its node, and so on every mesh that shares the material.</summary>
public abstract class TextureScroller : Component
{
    public Material material = null!;

    protected override void OnStart() => material = Node.Require<MeshVisual>().Material;
}
