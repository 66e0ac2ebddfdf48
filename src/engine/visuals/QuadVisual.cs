namespace Talvoran.Engine;

/// <summary>Draws two-sided quads that it lays out afresh for every picture: particles, trails, flares.</summary>
public abstract class QuadVisual(Material material) : Visual
{
    public Material Material => material;

    public override IEnumerable<Asset> Assets => material.Assets;

    public abstract void Draw(QuadBatch batch, in Viewpoint view);
}
