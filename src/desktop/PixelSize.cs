namespace Talvoran.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Default = new(1280, 720);
    public static readonly PixelSize Smallest = new(320, 240);
    public static readonly PixelSize Largest = new(8192, 8192);

    public static string Expected => $"WIDTHxHEIGHT from {Smallest} to {Largest}, such as {Default}";

    /// <summary>Reads a window size such as <c>1280x720</c>; null if the text is not one.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out var width) && width >= Smallest.Width && width <= Largest.Width
        && int.TryParse(down, out var height) && height >= Smallest.Height && height <= Largest.Height
            ? new(width, height)
            : null;

    /// <summary>The nearest whole size, never empty.</summary>
    public static PixelSize Round(Vector2 size) => new(Math.Max((int)(size.X + 0.5f), 1), Math.Max((int)(size.Y + 0.5f), 1));

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
