namespace Talvoran.Content;

/// <summary>
/// Water: waves, the mirrored sky, glitter, shallows and surf. Its texture offset runs the surf up the beaches.
/// </summary>
internal sealed class SeaMaterial : Material
{
    public required Color Deep { get; init; }

    public required Color Shelf { get; init; }

    public required Color Shallows { get; init; }

    /// <summary>The sky that the waves mirror.</summary>
    public required Color Mirrored { get; init; }

    public required float Glitter { get; init; }

    /// <summary>0 for a calm, 1 for a sea full of breaking crests.</summary>
    public required float Whitecaps { get; init; }

    /// <summary>Null on the open sea.</summary>
    public SeaChart? Chart { get; set; }

    public override IEnumerable<Texture> Textures => Chart is null ? [SeaTextures.Waves] : [SeaTextures.Waves, Chart.Picture];

    public override string Shader => Chart is null ? "open-sea" : "sea";

    public override void SetUniforms(IUniforms uniforms)
    {
        if (Chart is not null)
        {
            uniforms.Set("uChart", Chart.Picture);
            uniforms.Set("uChartPlace", new Vector4(Chart.Origin, 1 / Chart.Size.X, 1 / Chart.Size.Y));
        }

        uniforms.Set("uWaves", SeaTextures.Waves);
        uniforms.Set("uDeep", Deep.ToVector3());
        uniforms.Set("uShelf", Shelf.ToVector3());
        uniforms.Set("uShallows", Shallows.ToVector3());
        uniforms.Set("uMirrored", Mirrored.ToVector3());
        uniforms.Set("uWeather", new Vector2(Glitter, Whitecaps));
    }
}
