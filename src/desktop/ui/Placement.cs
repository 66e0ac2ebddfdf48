namespace Talvoran.Desktop;

/// <summary>Where a widget lies on the screen. Points inside are unscaled pixels from its lower left corner.</summary>
internal readonly record struct Placement(Vector2 Origin, Vector2 Across, Vector2 Up, Vector2 Size)
{
    // A widget may grow by this much of an octave, as in a pulse, before it is rasterised more finely.
    private const float OctaveSlack = 0.35f;
    private const float LeastFineness = 0.5f;
    private const float MostFineness = 4;

    /// <summary>Texels per unscaled pixel. It moves in octaves, or a scale tween would rasterise in every frame.</summary>
    public float Fineness => Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(Scale) - OctaveSlack)), LeastFineness, MostFineness);

    public Rect Bounds
    {
        get
        {
            var reach = (Vector2.Abs(Across * Size.X) + Vector2.Abs(Up * Size.Y)) / 2;
            return new(ToScreen(Size / 2) - reach, ToScreen(Size / 2) + reach);
        }
    }

    private float Scale => MathF.Max(Across.Length(), Up.Length());

    public static Placement Of(Widget widget, float blend)
    {
        var pose = widget.DrawPose(blend);
        var across = pose.Rotation.Apply(Vector3.UnitX).XY() * pose.Scale.X;
        var up = pose.Rotation.Apply(Vector3.UnitY).XY() * pose.Scale.Y;
        var origin = Display.ToScreen(pose.Apply(new(widget.LocalRect.Min, 0)).XY());
        var size = widget.Size * Display.PixelsPerUnit;

        var isUpright = (across - Vector2.UnitX).Length() + (up - Vector2.UnitY).Length() < 1e-4f;
        return isUpright ? Upright(origin, size) : new(origin, across, up, size);
    }

    /// <summary>An upright widget at its own size lies on the pixel grid, texel on pixel, which keeps it sharp.</summary>
    public static Placement Upright(Vector2 origin, Vector2 size)
    {
        // A hairline keeps one pixel.
        var least = new Vector2(size.X > 0 ? 1 : 0, size.Y > 0 ? 1 : 0);
        return new(Snap(origin), Vector2.UnitX, Vector2.UnitY, Vector2.Max(Snap(size), least));
    }

    /// <summary>Rounds off-centre: layouts land on exact halves, which would flicker between two pixels.</summary>
    public static Vector2 Snap(Vector2 pixels) => Vector2.Round(pixels + new Vector2(0.01f));

    public Vector2 ToScreen(Vector2 point) => Origin + Across * point.X + Up * point.Y;

    public Placement Flipped(bool x, bool y) =>
        new(ToScreen(new(x ? Size.X : 0, y ? Size.Y : 0)), x ? -Across : Across, y ? -Up : Up, Size);
}
