namespace Talvoran.Desktop;

/// <summary>Where a picture lies in the atlas: the texel of its upper left corner, and its size.</summary>
internal readonly record struct AtlasRegion(GpuTexture Texture, Vector2 Corner, Vector2 Size)
{
    /// <summary>The texture coordinate of a point given in 0..1 from the picture's lower left.</summary>
    public Vector2 UvAt(Vector2 point) => (Corner + new Vector2(point.X, 1 - point.Y) * Size) / Texture.Size.ToVector();
}
