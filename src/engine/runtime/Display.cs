namespace Talvoran.Engine;

/// <summary>The size of the picture. Screen points are pixels from the lower left; widgets use units from the centre.</summary>
public static class Display
{
    public const float DesignHeight = 480;

    /// <summary>The narrowest layout, 4:3. In a narrower window the widgets shrink to keep this width.</summary>
    public const float DesignMinWidth = 640;

    internal static event Action? Resized;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float PixelsPerUnit { get; private set; } = Height / DesignHeight;

    /// <summary>The size of the screen in widget units.</summary>
    public static Vector2 UiSize => Size / PixelsPerUnit;

    public static void Resize(int width, int height)
    {
        var before = Size;
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        PixelsPerUnit = Math.Min(Height / DesignHeight, Width / DesignMinWidth);
        if (Size != before)
            Resized?.Invoke();
    }

    public static bool Shows(Vector2 uiPoint) => new Rect(-UiSize / 2, UiSize / 2).Contains(uiPoint);

    public static Vector2 ToUi(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 uiPoint) => uiPoint * PixelsPerUnit + Size / 2;
}
