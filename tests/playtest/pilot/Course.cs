namespace Talvoran.Playtest;

/// <summary>
/// Where the pilot wants the nose, in degrees (heading from north, climb above level), and what he holds
/// meanwhile.
/// </summary>
internal readonly record struct Course(float Heading, float Climb, Buttons Held = Buttons.None)
{
    /// <summary>The aim is for the gun, so a loose hand shows.</summary>
    public bool IsAiming { get; init; }

    public static Course Along(Vector3 direction, Buttons held = Buttons.None) => new(
        MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg,
        MathF.Atan2(direction.Y, direction.Flat().Length()) * Maths.RadToDeg,
        held);

    /// <summary>The level unit vector of a heading.</summary>
    public static Vector3 Bearing(float heading)
    {
        var (sin, cos) = MathF.SinCos(heading * Maths.DegToRad);
        return new(sin, 0, cos);
    }
}
