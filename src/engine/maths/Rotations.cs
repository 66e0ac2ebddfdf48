namespace Talvoran.Engine;

/// <summary>
/// Rotations of the game's space: left-handed, x right, y up, z forward. Euler angles are degrees of
/// (pitch, yaw, roll), applied roll first and yaw last; positive pitch is nose down, positive yaw turns right.
/// <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
        var radians = MathF.Abs(sinPitch) < 0.999999f
            ? new Vector3(
                MathF.Asin(sinPitch),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)))
            : new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), 2 * MathF.Atan2(q.Y, q.W), 0);
        var degrees = radians * Maths.RadToDeg;
        return new(Maths.Wrap(degrees.X, 360), Maths.Wrap(degrees.Y, 360), Maths.Wrap(degrees.Z, 360));
    }

    /// <summary>The upright rotation that looks along a direction, or <paramref name="fallback"/> when it is zero.</summary>
    public static Quaternion Look(Vector3 direction, Quaternion fallback)
    {
        if (!(direction.LengthSquared() > 1e-10f) || !direction.IsFinite())
            return fallback;
        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    public static Quaternion Look(Vector3 direction) => Look(direction, Quaternion.Identity);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);
}
