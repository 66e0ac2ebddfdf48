namespace Talvoran.Game;

/// <summary>Swings a camera rig left and right, within limits, after one finger anywhere on the screen.</summary>
public sealed class CameraTouchOrbit : SceneService<CameraTouchOrbit>
{
    /// <summary>Degrees for each widget unit.</summary>
    private const float ratio = 0.5f;
    private const float FollowRate = 3;

    public required float xMinLimit, xMaxLimit;
    /// <summary>Takes input from the first frame on.</summary>
    public bool isfirst;
    /// <summary>Takes input now.</summary>
    public bool istrue;

    private float x;

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void reset() => (Node.Rotation, x) = (Quaternion.Identity, 0);

    protected override void OnStart() => reset();

    protected override void OnUpdate()
    {
        if (!isfirst)
            return;
        reset();
        (istrue, isfirst) = (true, false);
    }

    protected override void OnAfterUpdate()
    {
        if (!istrue || Input.Touches is not [var touch] || touch.Delta == default)
            return;
        var touchDeltaPosition = touch.Delta / Display.PixelsPerUnit;
        x = ClampAngle(x + touchDeltaPosition.X * ratio, xMinLimit, xMaxLimit);
        Node.Rotation = Rotations.Lerp(Node.Rotation, Rotations.Euler(0, -x, 0), Clock.Delta * FollowRate);
    }
}
