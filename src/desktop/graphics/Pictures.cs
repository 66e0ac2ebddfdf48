using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvoran.Desktop;

/// <summary>Painting, resizing and saving of images whose alpha is premultiplied, as the renderer's own are.</summary>
public static class Pictures
{
    private const int FastCompression = 3;
    private const int LeastBandPixels = 60_000;

    // The power of the feathered outline: 2 is an ellipse, higher is squarer.
    private const float RoundedOutline = 3;

    /// <summary>Paints a large picture in bands on all cores, so <paramref name="paint"/> may run on several at once.</summary>
    public static Image Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var image = new Image(size.Width, size.Height, new uint[size.Width * size.Height]);
        var bands = Math.Min(image.Pixels.Length / LeastBandPixels, Math.Min(Environment.ProcessorCount, size.Height));
        if (bands > 1)
            Parallel.For(0, bands, band => PaintRows(image, size.Height * band / bands, size.Height * (band + 1) / bands, paint));
        else
            PaintRows(image, 0, size.Height, paint);
        return image;
    }

    public static Image Resize(Image image, PixelSize size)
    {
        if (size == new PixelSize(image.Width, image.Height))
            return image;
        using var copy = ToSkia(image);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Paint(size, canvas => canvas.DrawImage(copy, new SKRect(0, 0, size.Width, size.Height), smooth));
    }

    /// <summary>
    /// The same picture fading out to clear towards its edges, inside a rounded outline, so that what spreads past its frame
    /// (the glow of shallow water) ends in a soft curve rather than along the straight edge. The fade takes the given share
    /// of the width and of the height at each edge, and more towards the corners.
    /// </summary>
    public static Image Feathered(Image image, float share)
    {
        var (width, height) = (image.Width, image.Height);
        var pixels = new uint[image.Pixels.Length];
        var inner = 1 - 2 * share;
        Parallel.For(0, height, y =>
        {
            var v = MathF.Abs(2 * (y + 0.5f) / height - 1);
            for (var x = 0; x < width; x++)
            {
                var u = MathF.Abs(2 * (x + 0.5f) / width - 1);
                var reach = MathF.Pow(MathF.Pow(u, RoundedOutline) + MathF.Pow(v, RoundedOutline), 1 / RoundedOutline);

                // Premultiplied, so the colour fades with the alpha.
                var fade = 1 - Maths.SmoothStep(inner, 1, reach);
                pixels[y * width + x] = (Color.Unpack(image.Pixels[y * width + x]) * new Color(fade, fade, fade, fade)).Pack();
            }
        });
        return new(width, height, pixels);
    }

    public static void SavePng(Image image, string path)
    {
        using var file = File.Create(path);
        WritePng(image, file);
    }

    /// <exception cref="IOException">The picture could not be encoded or written.</exception>
    public static void WritePng(Image image, Stream file)
    {
        using var copy = ToSkia(image);
        using var pixels = copy.PeekPixels();
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression)))
            throw new IOException("the picture could not be written");
    }

    private static unsafe void PaintRows(Image image, int top, int bottom, Action<SKCanvas> paint)
    {
        fixed (uint* memory = image.Pixels)
        {
            using var surface = SKSurface.Create(Format(image.Width, image.Height), (nint)memory);
            surface.Canvas.ClipRect(new(0, top, image.Width, bottom));
            paint(surface.Canvas);
        }
    }

    private static SKImage ToSkia(Image image) =>
        SKImage.FromPixelCopy(Format(image.Width, image.Height), MemoryMarshal.AsBytes(image.Pixels.AsSpan()));

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
