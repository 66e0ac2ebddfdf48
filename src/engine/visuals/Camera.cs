namespace Talvoran.Engine;

/// <summary>A perspective view along its node's forward axis, filling the screen.</summary>
public sealed class Camera : Visual
{
    private static readonly List<Camera> RunningCameras = [];

    private float focalLength = FocalLengthOf(60);

    /// <summary>The running cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => RunningCameras;

    /// <summary>The running camera that draws first.</summary>
    public static Camera? Main => RunningCameras.Count > 0 ? RunningCameras[0] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => (field, focalLength) = (value, FocalLengthOf(value));
    } = 60;

    public float Near { get; set; } = 2;

    public float Far { get; set; } = 30000;

    /// <summary>A later camera draws over the earlier ones, with a depth buffer of its own.</summary>
    public int Order { get; init; }

    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>How far each layer is drawn; 0 means up to <see cref="Far"/>.</summary>
    public float[] LayerDistances { get; set; } = new float[LayerSet.LayerCount];

    /// <summary>A plain backdrop in place of the sky and fog, as indoors. Only the first camera has either.</summary>
    public Color? Backdrop { get; set; }

    /// <summary>The light of an indoor stage, in place of the scene's.</summary>
    public Atmosphere? Lighting { get; init; }

    /// <summary>Pixels from the lower left, with the depth in z: negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Node.Rotation.Inverted().Apply(worldPoint - Node.Position);
        var depth = MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z;
        return new(Display.Size / 2 + seen.XY() * (Display.Height * focalLength / depth), seen.Z);
    }

    /// <summary>The world point under a screen point, at the depth given in z.</summary>
    public Vector3 ToWorld(Vector3 screenPoint)
    {
        var across = (screenPoint.XY() - Display.Size / 2) * (screenPoint.Z / (Display.Height * focalLength));
        return Node.Position + Node.Rotation.Apply(new(across, screenPoint.Z));
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        RunningCameras.Insert(RunningCameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected internal override void OnHide()
    {
        base.OnHide();
        RunningCameras.Remove(this);
    }

    private static float FocalLengthOf(float fieldOfView) => 0.5f / MathF.Tan(fieldOfView * Maths.DegToRad / 2);
}
