namespace Talvoran.Content;

/// <summary>Land: a baked picture of colour and sunlight, with the grain of grass, tree tops and rock laid over it.</summary>
internal sealed class GroundMaterial : Material
{
    public override IEnumerable<Texture> Textures => [.. base.Textures, GroundTextures.Detail];

    public override string Shader => "ground";

    public override void SetUniforms(IUniforms uniforms) => uniforms.Set("uDetail", GroundTextures.Detail);
}
