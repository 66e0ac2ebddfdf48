namespace Talvoran.Engine;

/// <summary>A position, rotation and scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Maths.Lerp(from.Position, to.Position, t),
        Rotations.Lerp(from.Rotation, to.Rotation, t),
        Maths.Lerp(from.Scale, to.Scale, t));

    /// <summary>Takes a point from inside this pose to the space around it.</summary>
    public Vector3 Apply(Vector3 point) => Position + Rotation.Apply(point * Scale);

    /// <summary>Takes a point from the space around this pose to its inside.</summary>
    public Vector3 Undo(Vector3 point) => Rotation.Inverted().Apply(point - Position) / Scale;

    public Matrix4x4 ToMatrix()
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Position;
        return matrix;
    }
}
