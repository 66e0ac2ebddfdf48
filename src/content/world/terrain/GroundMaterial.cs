namespace Talvoran.Content;

/// <summary>Land: a baked picture of colour and sunlight, with the grain of grass, tree tops and rock laid over it.</summary>
internal sealed class GroundMaterial : Material
{
    public override IEnumerable<Texture> Textures => [.. base.Textures, GroundTextures.Detail];
}
