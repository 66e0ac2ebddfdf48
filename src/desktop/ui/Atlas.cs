/*
 * Gives each image a region of a GPU texture. Add copies a small image, framed by a one-pixel
 * border, onto a shelf, a horizontal strip filled from left to right; a large one gets a texture
 * of its own. Shelves stack downwards on the current page, and a new page begins when the next
 * shelf does not fit. Clear disposes the textures, so regions handed out before it must not be
 * drawn afterwards.
 */
using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Packs glyphs, sprites and portraits onto shelves in a few large textures, so that they draw in batches.</summary>
internal sealed class Atlas(GL gl) : IDisposable
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int ShelfGrain = 8;

    private readonly List<GpuTexture> textures = [];
    private readonly List<Shelf> shelves = [];
    private uint[] scratch = [];
    private GpuTexture? page;
    private int pageFilled;

    public long PixelCount { get; private set; }

    public int TextureCount => textures.Count;

    public AtlasRegion Add(Image image)
    {
        // Anything up to half a page each way still fits a fresh page once framed and rounded up.
        if (image.Width > PageWidth / 2 || image.Height > PageHeight / 2)
        {
            var own = NewTexture(new(image.Width, image.Height));
            own.Write(0, 0, image);
            return new(own, Vector2.Zero, own.Size.ToVector());
        }

        var framed = new PixelSize(image.Width + 2, image.Height + 2);
        // Heights round up to a multiple of ShelfGrain so that similar sizes share shelves: 13
        // pixels become 15 framed, then 16.
        var shelf = ShelfFor(framed.Width, (framed.Height + ShelfGrain - 1) / ShelfGrain * ShelfGrain);
        shelf.Page.Write(shelf.Filled, shelf.Top, framed, Framed(image));
        // The region starts inside the border, which takes up shelf space but is not part of the
        // image.
        var corner = new Vector2(shelf.Filled + 1, shelf.Top + 1);
        shelf.Filled += framed.Width;
        return new(shelf.Page, corner, new(image.Width, image.Height));
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        shelves.Clear();
        // With no page, the next ShelfFor starts one and resets pageFilled.
        page = null;
        PixelCount = 0;
    }

    public void Dispose() => Clear();

    /// <summary>Repeats the edge once all round, so that filtering never reaches a neighbour.</summary>
    private uint[] Framed(Image image)
    {
        var (width, height) = (image.Width + 2, image.Height + 2);
        if (scratch.Length < width * height)
            scratch = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            // Clamping makes the first and last rows of the frame repeat the image's own.
            var row = image.Pixels.AsSpan(Math.Clamp(y - 1, 0, image.Height - 1) * image.Width, image.Width);
            row.CopyTo(scratch.AsSpan(y * width + 1));
            scratch[y * width] = row[0];
            scratch[y * width + width - 1] = row[^1];
        }

        // The buffer is shared and may be longer than this frame; the next call overwrites it.
        return scratch;
    }

    private Shelf ShelfFor(int width, int height)
    {
        // A shelf up to a third too tall wastes less than a new one would.
        if (shelves.Find(shelf => shelf.Height >= height && shelf.Height * 3 <= height * 4 && shelf.Filled + width <= PageWidth)
            is { } found)
        {
            return found;
        }

        // Shelves on earlier pages stay in the list and can still take images.
        if (page is null || pageFilled + height > PageHeight)
            (page, pageFilled) = (NewTexture(new(PageWidth, PageHeight)), 0);
        shelves.Add(new(page, pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    private GpuTexture NewTexture(PixelSize size)
    {
        PixelCount += size.Width * size.Height;
        textures.Add(new(gl, size));
        return textures[^1];
    }

    private sealed record Shelf(GpuTexture Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
