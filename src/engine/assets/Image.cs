namespace Talvoran.Engine;

/// <summary>Pixels in rows, each a <see cref="Color.Pack"/>ed colour with straight alpha.</summary>
public sealed record Image(int Width, int Height, uint[] Pixels)
{
    /// <summary>Paints every pixel from its centre's (u, v), both in 0..1.</summary>
    public static Image Paint(int width, int height, Func<float, float, Color> colorAt)
    {
        var pixels = new uint[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colorAt((x + 0.5f) / width, (y + 0.5f) / height).Pack();
        });
        return new(width, height, pixels);
    }
}
