namespace Talvoran.Content;

/// <summary>Frames the plane in the hangar: wider in a narrow window, so that its nose is never cut off.</summary>
internal sealed class HangarLens(Camera camera) : Component
{
    private const float Distance = 22.5f;
    private const float RestingDegrees = 45;
    private const float CloseDegrees = 40;

    /// <summary>How much wider the view is at 4:3 than from 16:9 on.</summary>
    private const float NarrowWidening = 1.24f;

    /// <summary>At rest the camera hangs this much lower, which lifts the plane clear of the list under it.</summary>
    private const float RestingDrop = 0.6f;

    /// <summary>From 0 among the hangar's panels to 1 in the full-screen view.</summary>
    public float Zoom { get; set; }

    protected override void OnShow() => OnAnimate();

    protected override void OnAnimate()
    {
        var widening = Maths.Lerp(NarrowWidening, 1, Maths.InverseLerp(4f / 3, 16f / 9, Display.Size.X / Display.Size.Y));
        camera.FieldOfView = float.Lerp(RestingDegrees, CloseDegrees, Zoom) * widening;
        Node.LocalPosition = new(0, (Zoom - 1) * RestingDrop, -Distance);
    }
}
