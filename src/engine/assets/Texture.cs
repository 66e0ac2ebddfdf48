namespace Talvoran.Engine;

/// <summary>
/// A picture for a material, painted on first use and drawn with mipmaps. Pictures are most of the game's memory,
/// so each is held once: here until a renderer takes it, and nowhere after the renderer has let it go.
/// </summary>
public sealed class Texture(Func<Image> recipe) : Asset<Image>(recipe)
{
    private volatile bool isLent;

    /// <summary>Tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    public override bool IsReady => isLent || base.IsReady;

    /// <summary>Gives the picture to a renderer, which keeps it until it calls <see cref="Release"/>.</summary>
    public Image HandOver()
    {
        var image = Data;
        isLent = true;
        Forget();
        return image;
    }

    /// <summary>The renderer no longer has the picture, so it will be painted again when it is next needed.</summary>
    public void Release() => isLent = false;
}
