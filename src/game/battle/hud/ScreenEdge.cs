namespace Talvoran.Game;

/// <summary>Where the arrow goes that points at something out of view. Points are screen pixels with their depth in z.</summary>
public static class ScreenEdge
{
    public const float MinArrowScale = 0.4f;
    public const float MaxArrowScale = 0.6f;

    private const float MarginUnits = 32;

    /// <summary>In front of the camera and strictly inside the picture.</summary>
    public static bool Contains(Vector3 point) =>
        point.Z > 0 && point.X > 0 && point.Y > 0 && point.X < Display.Width && point.Y < Display.Height;

    /// <summary>The arrow for a point that is out of view; it shrinks as the distance nears the range.</summary>
    public static (Vector3 Point, float Scale) Arrow(Vector3 point, float distance, float range)
    {
        var scale = Maths.Lerp(MinArrowScale, MaxArrowScale, (range - distance) / range / (MaxArrowScale - MinArrowScale));
        var dirflagoffset = MarginUnits * GlobalInf.ratioReltoUI * scale;
        var (x, y) = (point.X, point.Y);
        if (point.Z <= 0)
        {
            // What lies behind is projected mirrored. It goes to the side on which it lies, never to the middle.
            x = x < Display.Width / 2f ? Display.Width - dirflagoffset : dirflagoffset;
            y = Display.Height - y;
        }

        return (new(PullIn(x, Display.Width, dirflagoffset), PullIn(y, Display.Height, dirflagoffset), point.Z), scale);
    }

    private static float PullIn(float value, float size, float margin) =>
        value < 0 ? margin : value > size ? size - margin : value;
}
