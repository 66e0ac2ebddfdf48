using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvoran.Desktop;

/// <summary>Painting, resizing and saving of images whose alpha is premultiplied, as the renderer's own are.</summary>
public static class Pictures
{
    private const int FastCompression = 3;

    public static unsafe Image Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var pixels = new uint[size.Width * size.Height];
        fixed (uint* memory = pixels)
        {
            using var surface = SKSurface.Create(Format(size.Width, size.Height), (nint)memory);
            paint(surface.Canvas);
        }

        return new(size.Width, size.Height, pixels);
    }

    public static Image Resize(Image image, PixelSize size) => Paint(size, canvas =>
    {
        using var copy = ToSkia(image);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(copy, new SKRect(0, 0, size.Width, size.Height), smooth);
    });

    public static void SavePng(Image image, string path)
    {
        using var copy = ToSkia(image);
        using var pixels = copy.PeekPixels();
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression)))
            throw new IOException($"{path} could not be written.");
    }

    private static SKImage ToSkia(Image image) =>
        SKImage.FromPixelCopy(Format(image.Width, image.Height), MemoryMarshal.AsBytes(image.Pixels.AsSpan()));

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
