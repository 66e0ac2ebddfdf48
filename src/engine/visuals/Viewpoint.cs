namespace Talvoran.Engine;

/// <summary>Where a picture is taken from, and when between the step before (0) and the latest one (1).</summary>
public readonly record struct Viewpoint(Camera Camera, Pose Pose, float Blend)
{
    public Vector3 Position => Pose.Position;

    public Vector3 Right { get; } = Pose.Rotation.Apply(Vector3.UnitX);

    public Vector3 Up { get; } = Pose.Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward { get; } = Pose.Rotation.Apply(Vector3.UnitZ);
}
