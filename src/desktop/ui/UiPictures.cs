namespace Talvoran.Desktop;

/// <summary>Sprites and glyphs in the atlas, each rasterised when it is first wanted, at the pixels that it will cover.</summary>
internal sealed class UiPictures(Atlas atlas, Fonts fonts, PortraitStudio studio) : IDisposable
{
    // A sprite asked for in more sizes than this is being animated, and makes do with powers of two.
    private const int MostExactSizes = 8;

    // Drawings stretched further than this are fills and gradients, which gain nothing from more pixels.
    private const float MostEnlargement = 4;
    private const float SoftPixelsPerUnit = 3;
    private const float LongestSide = 4096;

    // The atlas starts afresh when it holds more than so many pixels, or so many screens if that is more. That costs
    // some frames, so within a scene it may hold twice as much.
    private const long BudgetPixels = 12 << 20;
    private const long BudgetScreens = 8;

    private readonly Dictionary<Glyph, (AtlasRegion, Vector2)> glyphs = [];
    private readonly Dictionary<SpriteSource, Dictionary<PixelSize, AtlasRegion>> sprites =
        new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(SpriteSource Source, PixelSize Size), Func<Image>> ordered = [];
    private float pixelsPerUnit;

    public int TextureCount => atlas.TextureCount;

    public bool HasOrders => ordered.Count > 0;

    public void BeginFrame(bool isNewScene)
    {
        var budget = Math.Max(BudgetPixels, BudgetScreens * Display.Width * Display.Height) * (isNewScene ? 1 : 2);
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

    /// <summary>Null while the picture is not ready; a missing one is ordered for <see cref="MakeOrdered"/>.</summary>
    public AtlasRegion? Get(SpriteSource source, Vector2 pixels)
    {
        if (!sprites.TryGetValue(source, out var sizes))
            sprites[source] = sizes = [];
        var drawing = source is SpriteSource.Svg svg ? Drawing.Of(svg) : null;
        if (drawing is { IsSoft: true })
            pixels = drawing.Size * SoftPixelsPerUnit;
        else if (drawing is not null)
            pixels = Vector2.Min(pixels, drawing.Size * pixelsPerUnit * MostEnlargement);

        var size = PixelSize.Round(Vector2.Min(pixels, new(LongestSide)));
        if (sizes.Count >= MostExactSizes && !sizes.ContainsKey(size))
            size = new(PowerOfTwo(size.Width), PowerOfTwo(size.Height));
        if (sizes.TryGetValue(size, out var region))
            return region;

        Order(source, drawing, size);
        return null;
    }

    /// <summary>Whether a picture can be had without a sitting in the studio.</summary>
    public bool IsAtHand(SpriteSource? source) =>
        source is SpriteSource.Svg || (source is SpriteSource.Portrait portrait && studio.Kept(portrait) is not null);

    /// <summary>Makes the pictures that have been ordered, on all cores.</summary>
    public void MakeOrdered()
    {
        var orders = ordered.OrderByDescending(order => order.Key.Size.Height).ToList();
        ordered.Clear();
        var images = new Image[orders.Count];
        Parallel.For(0, orders.Count, index => images[index] = orders[index].Value());
        foreach (var (index, ((source, size), _)) in orders.Index())
            sprites[source][size] = atlas.Add(images[index]);
    }

    public void Dispose() => atlas.Dispose();

    private static int PowerOfTwo(int atLeast) => (int)BitOperations.RoundUpToPowerOf2((uint)atLeast);

    private void Order(SpriteSource source, Drawing? drawing, PixelSize size)
    {
        if (drawing is not null)
            ordered[(source, size)] = () => drawing.Rasterise(size);
        else if (studio.PhotographOf((SpriteSource.Portrait)source) is { } photograph)
            ordered[(source, size)] = () => photograph.Print(size);
    }
}
