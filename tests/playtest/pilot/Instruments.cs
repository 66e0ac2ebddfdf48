namespace Talvoran.Playtest;

/// <summary>What the pilot knows of his own plane in one step.</summary>
internal readonly struct Instruments(PlaneMoveController flight)
{
    public Vector3 Position { get; } = flight.Node.Position;

    /// <summary>Where the nose points.</summary>
    public Course Nose { get; } = Course.Along(flight.Node.Forward);

    public float Speed => flight.speed;

    /// <summary>Degrees per second at full stick.</summary>
    public float TurnRate => flight.rotation_base_y;

    /// <inheritdoc cref="TurnRate"/>
    public float PitchRate => flight.rotation_base_x;

    public float TurnRadius => Speed / (TurnRate * Maths.DegToRad);

    /// <summary>
    /// How many degrees the plane's path lies above its nose: it floats up when fast and low, and sinks when
    /// slow.
    /// </summary>
    public float Drift
    {
        get
        {
            var surplus = Speed - flight.TakeoffSpeed;
            return (Position.Y < 200 ? surplus : MathF.Min(surplus, 0)) / 5 / MathF.Max(Speed, 1) * Maths.RadToDeg;
        }
    }

    /// <summary>The turn to a heading, in degrees to the right.</summary>
    public float TurnTo(float heading) => Maths.AngleDelta(Nose.Heading, heading);
}
