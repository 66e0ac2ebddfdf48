namespace Talvoran.Engine;

/// <summary>A picture for a material, painted on first use and drawn with mipmaps.</summary>
public sealed class Texture(Func<Image> recipe) : Asset<Image>(recipe)
{
    /// <summary>Tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }
}
