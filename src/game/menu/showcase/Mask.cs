namespace Talvoran.Game;

/// <summary>Fits the unit mesh on its node just inside a picture, and gives it the stencil value that masks with it.</summary>
public sealed class Mask : Component
{
    private const float Share = 0.95f;

    public int stencilRef = 1;
    public Sprite? uISprite;
    public float horizontalSpacing, verticalSpacing;

    protected override void OnStart()
    {
        if (uISprite is not null)
        {
            Node.LocalScale = new(uISprite.Size * Share - 2 * new Vector2(horizontalSpacing, verticalSpacing), 1);
            Node.Position = uISprite.Node.Position with { Z = Node.Position.Z };
        }

        Node.Require<MeshVisual>().Material.SetInt("_StencilRef", stencilRef);
    }
}
