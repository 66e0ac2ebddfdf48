namespace Talvoran.Desktop;

/// <summary>Sprites and glyphs in the atlas, each rasterised when it is first wanted, at the pixels that it will cover.</summary>
internal sealed class UiPictures(Atlas atlas, Fonts fonts, PortraitStudio studio) : IDisposable
{
    // A sprite asked for in more sizes than this is being animated, and makes do with powers of two.
    private const int MostExactSizes = 8;

    // Drawings stretched further than this are fills and gradients, which gain nothing from more pixels.
    private const float MostEnlargement = 4;
    private const float LongestSide = 4096;

    // The atlas starts afresh when it holds more than so many pixels, or so many screens if that is more.
    private const long BudgetPixels = 12 << 20;
    private const long BudgetScreens = 8;

    private readonly Dictionary<Glyph, (AtlasRegion, Vector2)> glyphs = [];
    private readonly Dictionary<SpriteSource, Dictionary<PixelSize, AtlasRegion>> sprites =
        new(ReferenceEqualityComparer.Instance);
    private float pixelsPerUnit;

    public int TextureCount => atlas.TextureCount;

    public void BeginFrame()
    {
        var budget = Math.Max(BudgetPixels, BudgetScreens * Display.Width * Display.Height);
        if (pixelsPerUnit == Display.PixelsPerUnit && atlas.PixelCount <= budget)
            return;
        pixelsPerUnit = Display.PixelsPerUnit;
        atlas.Clear();
        glyphs.Clear();
        sprites.Clear();
    }

    public (AtlasRegion Region, Vector2 Offset) Get(Glyph glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var entry))
        {
            var (image, offset) = fonts.Paint(glyph);
            glyphs[glyph] = entry = (atlas.Add(image), offset);
        }

        return entry;
    }

    /// <summary>Null while the picture is not ready.</summary>
    public AtlasRegion? Get(SpriteSource source, Vector2 pixels)
    {
        if (!sprites.TryGetValue(source, out var sizes))
            sprites[source] = sizes = [];
        var drawing = source is SpriteSource.Svg svg ? Drawing.Of(svg) : null;
        if (drawing is not null)
            pixels = Vector2.Min(pixels, drawing.Size * pixelsPerUnit * MostEnlargement);

        var size = PixelSize.Round(Vector2.Min(pixels, new(LongestSide)));
        if (sizes.Count >= MostExactSizes && !sizes.ContainsKey(size))
            size = new(PowerOfTwo(size.Width), PowerOfTwo(size.Height));
        if (sizes.TryGetValue(size, out var region))
            return region;

        if (drawing is not null)
            return sizes[size] = atlas.Add(drawing.Rasterise(size));
        if (studio.Photograph((SpriteSource.Portrait)source) is { } photograph)
            return sizes[size] = atlas.Add(Pictures.Resize(photograph, size));
        return null;
    }

    public void Dispose() => atlas.Dispose();

    private static int PowerOfTwo(int atLeast) => (int)BitOperations.RoundUpToPowerOf2((uint)atLeast);
}
