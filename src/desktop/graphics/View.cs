namespace Talvoran.Desktop;

/// <summary>One camera's look at the world for one picture: its projection, its light, and what it can see.</summary>
internal readonly struct View
{
    private readonly Vector2 halfSpan;
    private readonly Vector2 sideLength;

    public View(Camera camera, float blend, PixelSize size, Atmosphere atmosphere)
    {
        Point = new(camera, camera.DrawPose(blend), blend);
        Atmosphere = atmosphere;
        var halfHeight = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        halfSpan = new(halfHeight * size.Width / size.Height, halfHeight);
        sideLength = Vector2.SquareRoot(Vector2.One + halfSpan * halfSpan);
        PixelAngle = 2 * halfHeight / size.Height;
    }

    public Viewpoint Point { get; }

    public Atmosphere Atmosphere { get; }

    public float PixelAngle { get; }

    public bool HasFog { get; init; }

    /// <summary>
    /// Depth runs from 1 at the near plane to 0 at infinity. Floats crowd towards 0 just as distances do,
    /// so the error stays a ten-millionth of the distance all the way to the horizon.
    /// </summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateFromQuaternion(Point.Pose.Rotation.Inverted()) * new Matrix4x4
    {
        M11 = 1 / halfSpan.X,
        M22 = 1 / halfSpan.Y,
        M34 = 1,
        M43 = Point.Camera.Near,
    };

    public Matrix4x4 ScreenToRay =>
        Matrix4x4.CreateScale(halfSpan.X, halfSpan.Y, 1) * Matrix4x4.CreateFromQuaternion(Point.Pose.Rotation);

    public float ReachOf(int layer) =>
        Point.Camera.LayerDistances[layer] is > 0 and var reach ? MathF.Min(reach, Point.Camera.Far) : Point.Camera.Far;

    /// <summary>Whether any of a ball, given by its offset from the eye, may be in the picture.</summary>
    public bool Sees(Vector3 fromEye, float radius)
    {
        var depth = Vector3.Dot(fromEye, Point.Forward);
        return depth + radius > 0
            && MathF.Abs(Vector3.Dot(fromEye, Point.Right)) - depth * halfSpan.X <= radius * sideLength.X
            && MathF.Abs(Vector3.Dot(fromEye, Point.Up)) - depth * halfSpan.Y <= radius * sideLength.Y;
    }
}
