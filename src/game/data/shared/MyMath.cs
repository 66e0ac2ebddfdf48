namespace Talvoran.Game;

/// <summary>The pieces of the quadratic that leads a moving target, and the clock texts.</summary>
public static class MyMath
{
    public static float GetSpeed(Vector3 lastPos, Vector3 newPs, float time) =>
        time == 0 ? 0 : Vector3.Distance(lastPos, newPs) / time;

    public static Vector3 GetDir(Vector3 lastPos, Vector3 newPs) => (newPs - lastPos).Normalized();

    /// <summary>The discriminant.</summary>
    public static float GetDelta(float a, float b, float c) => b * b + a * -4 * c;

    /// <summary>The linear coefficient, from the distance to the target and its angle off the line of sight in degrees.</summary>
    public static float GetRad(float dis, float angle) => dis * -2 * MathF.Cos(angle * Maths.DegToRad);

    /// <summary>The quadratic coefficient: 1 - a to the power b.</summary>
    public static float GetPom(float a, float b) => 1 - MathF.Pow(a, b);

    /// <summary>The larger root, given the discriminant d.</summary>
    public static float GetSqrtOfMath(float a, float b, float d) =>
        MathF.Max((-b + MathF.Sqrt(d)) / (a + a), (-b - MathF.Sqrt(d)) / (a + a));

    public static Vector3 GetHitPoint() => Vector3.Zero;

    /// <summary>Minutes and seconds, as "1:01".</summary>
    public static string TimeSet(float seconds) => seconds > 0 ? $"{(int)seconds / 60}:{(int)seconds % 60:00}" : "0:00";

    /// <summary>Hours, minutes and seconds, as "01:01:01".</summary>
    public static string longtimeset(int seconds) =>
        seconds > 0 ? $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}" : "00:00:00";
}
