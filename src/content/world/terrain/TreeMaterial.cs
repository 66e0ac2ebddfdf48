namespace Talvoran.Content;

/// <summary>Cards that turn to face the camera and sink into the painted forest with distance.</summary>
internal sealed class TreeMaterial : Material
{
    public override string Shader => "trees";
}
