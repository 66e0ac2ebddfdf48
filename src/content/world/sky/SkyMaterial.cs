namespace Talvoran.Content;

/// <summary>
/// A sky: a gradient down to the fog, the sun and a sheet of cloud. It also says how the heaped clouds look under it.
/// </summary>
internal sealed class SkyMaterial : Material
{
    public required Color Zenith { get; init; }

    /// <summary>The colour a hand's breadth above the horizon.</summary>
    public required Color Low { get; init; }

    /// <summary>
    /// A closed deck of cloud, from <see cref="Zenith"/> where it is thick to <see cref="Low"/> where it is thin.
    /// </summary>
    public bool IsOvercast { get; init; }

    public required Color Heaps { get; init; }

    public override IEnumerable<Texture> Textures => [CloudTextures.Sheet];

    public override string Shader => IsOvercast ? "overcast-sky" : "clear-sky";

    public override void SetUniforms(IUniforms uniforms)
    {
        uniforms.Set("uSheet", CloudTextures.Sheet);
        uniforms.Set("uHigh", Zenith.ToVector3());
        uniforms.Set("uLow", Low.ToVector3());
    }
}
