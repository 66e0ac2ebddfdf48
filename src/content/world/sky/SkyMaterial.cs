namespace Talvoran.Content;

/// <summary>A sky: a gradient down to the fog, the sun and a sheet of cloud. It also says how the heaped clouds look under it.</summary>
internal sealed class SkyMaterial : Material
{
    public required Color Zenith { get; init; }

    /// <summary>The colour a hand's breadth above the horizon.</summary>
    public required Color Low { get; init; }

    /// <summary>0 for wisps on a blue sky, 1 for a closed deck.</summary>
    public required float Cover { get; init; }

    public required Color Heaps { get; init; }

    public override IEnumerable<Texture> Textures => [CloudTextures.Sheet];
}
