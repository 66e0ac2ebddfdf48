using static Talvoran.Content.Synth;

namespace Talvoran.Content;

/// <summary>The sounds of flying and fighting.</summary>
internal static class CombatSounds
{
    private const float EngineSeconds = 4;
    private const int RoundsPerLoop = 12;
    private const float RoundSeconds = 0.1f;

    /// <summary>Roar, rumble, hiss and the whine of the turbine, which is what remains when the pitch is at idle.</summary>
    public static readonly SoundClip Engine = Track.Clip("engine", EngineSeconds, Level.Engine, track =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            var (roar, gusts) = (new Noise(12 + side), new Noise(22 + side));
            var (hiss, whistle) = (new Noise(32 + side), new Noise(42 + side, 30));
            track.AddDrone(_ => roar.Low(620) * (1 + 0.3f * gusts.Low(22)) + 0.22f * hiss.Band(2400) + 0.16f * whistle.Band(3100),
                0.7f, side * 0.8f);
        }

        var (rumble, wander) = (new Noise(10), new Noise(20));
        var (fan, turbine, shaft) = (new Oscillator(), new Oscillator(), new Oscillator());
        track.AddDrone(_ => rumble.Band(95), 0.7f).AddDrone(_ =>
        {
            var speed = 1 + 0.004f * wander.Low(9);
            return 0.07f * fan.Sine(1550 * speed) + 0.035f * turbine.Sine(4230 * speed) + 0.06f * shaft.Saw(194 * speed);
        }, 1);
    }, channels: 2, loops: true);

    /// <summary>A cannon's burst, from the left and the right muzzle in turn; no two rounds are quite alike.</summary>
    public static readonly SoundClip Gun = Track.Clip("gun", RoundsPerLoop * RoundSeconds, Level.Gun, track =>
    {
        for (var round = 0; round < RoundsPerLoop; round++)
        {
            var (body, blast, bolt) = (new Oscillator(), new Noise(50 + round), new Noise(70 + round, 5));
            var hertz = 76 + round * 5 % 9;
            var shot = Render(0.2f, t => Saturate(
                1.7f * body.Sine(Glide(t, 260, hertz, 0.01f)) * Strike(t, 0.034f)
                + 2.2f * blast.Low(Glide(t, 7000, 700, 0.01f)) * Strike(t, 0.023f)
                + 0.3f * bolt.Band(2300) * Strike(MathF.Max(0, t - 0.05f), 0.006f)));
            track.Add(shot, 1, round * RoundSeconds, round % 2 == 0 ? -0.25f : 0.25f);
        }
        track.Reverb(0.4f, 0.2f);
    }, channels: 2, loops: true);

    /// <summary>The clunk of the rail, then a motor that tears away ahead.</summary>
    public static readonly SoundClip Missile = Track.Clip("missile", 1.8f, Level.Launch, track =>
    {
        var (jet, motor, flutter) = (new Noise(90, 1.5f), new Noise(91), new Noise(92));
        var flight = Render(1.8f, t => Rise(t, 0.09f) * Decay(t, 0.45f)
            * (jet.Band(900 + Rise(t, 0.1f) * 3600 * Decay(t, 0.4f))
                + 0.8f * motor.Low(Glide(t, 900, 250, 0.5f)) * (1 + 0.6f * flutter.Low(60))));
        track.Add(Thump(70, 0.06f), 0.8f).Add(Clang(520, 0.03f, 93), 0.35f).Add(flight, 1, 0.02f).Reverb(1, 0.3f);
    }, channels: 2);

    public static readonly SoundClip[] BulletHits = [BulletHit(1, 610, -0.4f), BulletHit(2, 830, 0.4f), BulletHit(3, 1090, 0)];

    public static readonly SoundClip MissileHit = Explosion("missile-hit", 1.2f, 64, 100, track =>
        track.Add(Clang(340, 0.14f, 105), 0.7f));

    public static readonly SoundClip PlaneExplosion = Explosion("explosion-plane", 1.7f, 56, 110, track =>
        track.Add(Debris(3200, 1.4f), 0.3f));

    public static readonly SoundClip BuildingExplosion = Explosion("explosion-building", 2.3f, 47, 120, track =>
        track.Add(Debris(700, 2), 0.7f, 0.15f, -0.4f).Add(Debris(1500, 1.8f), 0.45f, 0.3f, 0.4f));

    /// <summary>The magazine goes up a moment after the hit, and the hull groans.</summary>
    public static readonly SoundClip ShipExplosion = Explosion("explosion-ship", 3, 40, 130, track =>
    {
        var (hull, plates) = (new Oscillator(), new Filter(5));
        var groan = Render(2.2f, t =>
            plates.Band(hull.Saw(Glide(t, 84, 52, 1.2f)), Glide(t, 520, 240, 1)) * Hold(t, 0.5f, 0.8f, 1.4f));
        track.Add(Thump(46, 0.2f), 0.8f, 0.38f).Add(Fireball(1.8f, 135), 0.6f, 0.38f, 0.5f).Add(groan, 0.9f, 0.6f);
    });

    /// <summary>The airframe tears and the turbine runs down.</summary>
    public static readonly SoundClip PlayerExplosion = Explosion("explosion-player", 3, 43, 140, track =>
    {
        var turbine = new Oscillator();
        var dying = Render(2.6f, t => turbine.Sine(Glide(t, 1700, 160, 0.9f)) * Hold(t, 0.2f, 0.3f, 2.3f));
        track.Add(Clang(230, 0.3f, 145), 0.6f).Add(Thump(52, 0.15f), 0.7f, 0.22f).Add(Debris(2400, 2.4f), 0.4f).Add(dying, 0.06f);
    });

    /// <summary>The cockpit's two-tone alarm, rounded enough to be borne for the ten seconds that it may last.</summary>
    public static readonly SoundClip Warning = Track.Clip("warning", 0.64f, Level.Alarm, track =>
        track.Add(Tone(Hertz("D6"))).Add(Tone(Hertz("A5")), 1, 0.16f).Reverb(0.3f, 0.2f), loops: true);

    private static float[] Tone(float hertz) => Render(0.15f, t =>
        Hold(t, 0.008f, 0.11f, 0.04f) * (Sin(hertz * t) + 0.35f * Sin(hertz * t / 2) + 0.18f * Sin(3 * hertz * t)));

    private static SoundClip BulletHit(int number, float hertz, float pan) =>
        Track.Clip($"bullet-hit-{number}", 0.3f, Level.Hit, track => track
            .Add(Clang(hertz, 0.075f, 95 + number), 1, pan: pan).Add(Thump(hertz / 6, 0.03f), 0.6f)
            .Reverb(0.25f, 0.2f), channels: 2);

    /// <summary>A thump, a wide fireball and a rolling echo, with a detail that tells one explosion from another.</summary>
    private static SoundClip Explosion(string name, float seconds, float thumpHertz, int seed, Action<Track> detail) =>
        Track.Clip(name, seconds, Level.Explosion, track =>
        {
            track.Add(Thump(thumpHertz, seconds * 0.08f), 0.9f)
                .Add(Fireball(seconds, seed), 0.7f, pan: -0.7f).Add(Fireball(seconds, seed + 3), 0.7f, pan: 0.7f);
            detail(track);
            track.Reverb(seconds * 0.8f, 0.35f);
        }, channels: 2);

    private static float[] Thump(float hertz, float decay)
    {
        // Each thump starts at a phase of its own, or those of one moment would stack into a single peak.
        var body = new Oscillator(hertz * 0.382f);
        return Render(decay * 6, t => Saturate(2 * body.Sine(Glide(t, hertz * 3, hertz, 0.03f)) * Strike(t, decay)));
    }

    /// <summary>A crack that darkens into a billowing roar.</summary>
    private static float[] Fireball(float seconds, int seed)
    {
        var (crack, roar, billow) = (new Noise(seed), new Noise(seed + 1), new Noise(seed + 2));
        return Render(seconds, t => Saturate(
            1.6f * crack.Low(Glide(t, 8000, 1200, 0.04f)) * Strike(t, 0.06f)
            + 2 * roar.Low(Glide(t, 1500, 170, seconds * 0.14f)) * (1 + 0.5f * billow.Low(16)) * Strike(t, seconds * 0.2f)));
    }

    /// <summary>Struck sheet metal, whose overtones belong to no scale.</summary>
    private static float[] Clang(float hertz, float decay, int seed)
    {
        float[] overtones = [1, 1.59f, 2.31f, 3.17f, 4.43f, 5.87f];
        var impact = new Noise(seed);
        return Render(decay * 6, t => Saturate(1.8f * impact.Band(2800) * Strike(t, 0.012f)
            + overtones.Sum(ratio => 0.45f * Sin(hertz * ratio * t) * Strike(t, decay / MathF.Sqrt(ratio)))));
    }

    private static float[] Debris(float hertz, float seconds)
    {
        var pieces = new Noise((int)hertz, 2);
        return Render(seconds, t => pieces.Crackle(hertz, 160 * Decay(t, seconds / 3)) * Hold(t, 0.15f, 0.2f, seconds - 0.2f));
    }
}
