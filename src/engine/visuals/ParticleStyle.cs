namespace Talvoran.Engine;

/// <summary>How one kind of particle is born, moves and fades. Pairs are the ends of a random range.</summary>
public sealed record ParticleStyle(Material Material)
{
    /// <summary>Particles made at once when the emitter starts.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Seconds before the emitter starts.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which it goes on making particles.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The axis of the cone that particles leave in, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The half-angle of that cone in degrees; 180 is all around.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Particles are born up to this far from the emitter.</summary>
    public float Radius { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Draws a particle as a streak over this many seconds of its flight.</summary>
    public float Streak { get; init; }

    /// <summary>A particle starts to thin away when the camera is within this many of its radii.</summary>
    public float ThinsWithin { get; init; } = 3;

    /// <summary>Particles move with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Gradient ColorOverLife { get; init; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>The parts of the texture that a particle picks its picture from.</summary>
    public Rect[] Pictures { get; init; } = [Rect.Unit];
}
