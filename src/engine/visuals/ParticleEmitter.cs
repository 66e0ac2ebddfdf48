using System.Runtime.InteropServices;

namespace Talvoran.Engine;

/// <summary>
/// Makes and draws particles. It starts afresh whenever it is shown, and does nothing in a run that is not drawn.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : QuadVisual(style.Material)
{
    // Below 1, so that what is farther away still looks smaller.
    private const float GrowthExponent = 0.7f;
    private const float MostGrowth = 3;

    private readonly List<Particle> particles = [];
    private float seconds;
    private float owed;
    private Vector3? lastOrigin;

    /// <summary>
    /// Born farther than this from the main camera, particles are larger and faster, so that the effect still reads.
    /// </summary>
    public float GrowsBeyond { get; init; } = float.PositiveInfinity;

    public int Count => particles.Count;

    /// <summary>Adds a burst to the particles that are in the air.</summary>
    public void Throw(int count) => owed += count;

    public override void Draw(QuadBatch batch, in Viewpoint view)
    {
        var frame = style.FollowsEmitter ? DrawPose(view.Blend) : Pose.Identity;
        var rewind = (1 - view.Blend) * Clock.Delta;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Life;
            var half = particle.Size * style.SizeOverLife.Evaluate(life) / 2;
            var centre = frame.Apply(particle.Position - particle.Velocity * rewind);

            // What drifts through the camera would blind the player, and cost a whole screen of pixels each.
            var near = style.ThinsWithin * half;
            var clearness = Maths.SmoothStep(0.4f * near, near, Vector3.Dot(centre - view.Position, view.Forward));
            if (clearness <= 0)
                continue;

            // Drawn where the near side of its ball would be, so that the ground or a hull does not slice through it.
            var nearer = 1 - half / Vector3.Distance(centre, view.Position);
            (centre, half) = (view.Position + (centre - view.Position) * nearer, half * nearer);
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (right, up) = ((view.Right * cos + view.Up * sin) * half, (view.Up * cos - view.Right * sin) * half);
            if (style.Streak > 0)
            {
                var flight = frame.Rotation.Apply(particle.Velocity);
                right = Vector3.Cross(flight, centre - view.Position).Normalized() * half;
                up = flight * (style.Streak / 2) + flight.Normalized() * half;
            }

            var color = style.ColorOverLife.Evaluate(life);
            batch.Add(centre, right, up, color.WithAlpha(color.A * clearness), style.Pictures[particle.Picture]);
        }
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        particles.Clear();
        (seconds, owed, lastOrigin) = (-style.Delay, style.Burst, null);
    }

    protected internal override void OnAnimate()
    {
        var delta = Clock.Delta;
        if (!Runtime.IsDrawn || delta == 0)
            return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Angle += particle.Spin * delta;
            particle.Velocity = (particle.Velocity + style.Acceleration * (particle.Growth * delta))
                * MathF.Max(0, 1 - style.Drag * delta);
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(particle => particle.Age >= particle.Life);
        seconds += delta;
        if (seconds >= 0)
            Emit(delta);
    }

    private void Emit(float delta)
    {
        var frame = style.FollowsEmitter ? Pose.Identity : Node.World;
        owed += seconds <= style.Duration ? style.PerSecond * delta : 0;
        var range = owed >= 1 && Camera.Main is { } camera ? Vector3.Distance(camera.Node.Position, Node.Position) : 0;
        var growth = Math.Clamp(MathF.Pow(range / GrowsBeyond, GrowthExponent), 1, MostGrowth);
        for (; owed >= 1; owed--)
        {
            // Births are spread along the emitter's path, or a fast plane would leave its smoke in clumps.
            var random = Dice.Cosmetic;
            var origin = Vector3.Lerp(lastOrigin ?? frame.Position, frame.Position, random.NextSingle());
            var heading = frame.Rotation.Apply(WithinCone(random, style.Direction, style.Spread));
            particles.Add(new()
            {
                Position = origin + WithinCone(random, Vector3.UnitY, 180) * random.Between(0, style.Radius * growth),
                Velocity = heading * random.Between(style.Speed.Min, style.Speed.Max) * growth,
                Life = random.Between(style.Life.Min, style.Life.Max),
                Size = random.Between(style.Size.Min, style.Size.Max) * growth,
                Growth = growth,
                Angle = random.Between(0, MathF.Tau),
                Spin = random.Between(style.Spin.Min, style.Spin.Max) * Maths.DegToRad,
                Picture = random.Next(style.Pictures.Length),
            });
        }

        lastOrigin = frame.Position;
    }

    private static Vector3 WithinCone(Random random, Vector3 axis, float halfAngle)
    {
        var along = random.Between(MathF.Cos(halfAngle * Maths.DegToRad), 1);
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        return Rotations.Look(axis).Apply(new(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along));
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Growth, Angle, Spin;
        public int Picture;
    }
}
