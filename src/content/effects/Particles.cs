/*
 * Builds the particle styles from which effects put their layers together, with lengths, speeds
 * and pulls as multiples of size, so that one recipe serves small and large effects. Some styles
 * start from a sheet material, and the others copy one of those, so a change to a base runs on
 * into its kin: Flash to Halo to Shockwave, Fireball to Flames, Pall to Column and Stream. A
 * caller may override values once more in the same way before an emitter gets the style.
 */
namespace Talvoran.Content;

/// <summary>The ingredients of the effects, each for an effect that is about <c>size</c> units across.</summary>
internal static class Particles
{
    /// <summary>
    /// The growth curves give a factor on Size against the share of life gone. A Flash(80) has a
    /// Size of 176, so it is born about 53 across and ends at 220.
    /// </summary>
    private static readonly Curve Bursting = new((0, 0.3f), (0.15f, 0.8f), (1, 1.25f));
    private static readonly Curve Swelling = new((0, 0.3f), (0.25f, 0.65f), (1, 1.3f));
    private static readonly Curve Dwindling = new((0, 1), (1, 0.3f));

    /// <summary>
    /// Alpha is still 0.8 at 0.68 of the life, so the fire cools through its colours before it
    /// clears.
    /// </summary>
    private static readonly Gradient Burning = new(
        (0, Color.White), (0.4f, new(1, 0.9f, 0.6f)), (0.68f, new(0.8f, 0.42f, 0.2f, 0.8f)), (1, new(0.2f, 0.18f, 0.2f, 0)));

    public static ParticleStyle Flash(float size) => new(EffectSheet.Light)
    {
        Burst = 1,
        Life = (0.2f, 0.2f),
        Size = (size * 2.2f, size * 2.2f),
        Pictures = [EffectSheet.Star],
        SizeOverLife = Bursting,
        ColorOverLife = Fading(new(1, 0.72f, 0.3f), 0),
    };

    /// <summary>Added light turns white against a blue sky or sea, so the warmth around a fire is laid on as paint.</summary>
    public static ParticleStyle Halo(float size) => Flash(size) with
    {
        Material = EffectSheet.Matter,
        Life = (0.6f, 0.6f),
        Pictures = [EffectSheet.Glow],
        ColorOverLife = Fading(new(1, 0.6f, 0.12f), 0),
    };

    /// <summary>
    /// Material and Size come down from Flash by way of Halo. The colour's alpha of 0.3 is the
    /// peak, which Fading brings to 0.21 at half the life.
    /// </summary>
    public static ParticleStyle Shockwave(float size) => Halo(size) with
    {
        Life = (0.35f, 0.35f),
        Pictures = [EffectSheet.Ring],
        SizeOverLife = Swelling,
        ColorOverLife = Fading(new(1, 0.9f, 0.72f, 0.3f), 0),
    };

    public static ParticleStyle Fireball(float size, int count) => new(EffectSheet.Blaze)
    {
        Burst = count,
        Life = (0.55f, 1.05f),
        Size = (size * 0.4f, size * 0.72f),
        Speed = (size * 0.7f, size * 2.5f),
        Drag = 4.5f,
        Acceleration = new(0, size * 0.5f, 0),
        Spin = (-50, 50),
        Pictures = EffectSheet.Fire,
        SizeOverLife = Bursting,
        ColorOverLife = Burning,
    };

    /// <summary>
    /// The count of 0 empties Fireball's burst, so the flow per second makes the flames, while
    /// colours, pictures, spin and lift stay Fireball's. Flames(20, 7) gives 7 puffs a second of 14
    /// to 20 units, within a radius of 8.
    /// </summary>
    public static ParticleStyle Flames(float size, float perSecond) => Fireball(size, 0) with
    {
        PerSecond = perSecond,
        Life = (0.5f, 0.9f),
        Size = (size * 0.7f, size),
        Speed = (size * 0.6f, size * 1.3f),
        Spread = 20,
        Radius = size * 0.4f,
        Drag = 0,
        SizeOverLife = new((0, 0.4f), (0.25f, 1), (1, 0.55f)),
    };

    /// <summary>
    /// A count of 0 leaves the burst empty, which suits an emitter fed by Throw, as in HitSparks.
    /// There a size of 24 gives sparks 0.84 to 1.44 units across that start at 43 to 101 units a
    /// second.
    /// </summary>
    public static ParticleStyle Sparks(float size, int count) => new(EffectSheet.Blaze)
    {
        Burst = count,
        Life = (0.5f, 1.3f),
        Size = (size * 0.035f, size * 0.06f),
        Speed = (size * 1.8f, size * 4.2f),
        Drag = 2,
        Acceleration = new(0, -size * 0.9f, 0),
        Streak = 0.09f,
        ThinsWithin = 45,
        Pictures = [EffectSheet.Lamp],
        SizeOverLife = Dwindling,
        ColorOverLife = new((0, new(1, 1, 0.8f)), (0.5f, new(1, 0.72f, 0.2f)), (1, new(1, 0.35f, 0.05f, 0))),
    };

    /// <summary>
    /// The colour keys at 0.8 and 1 keep the fade to the last fifth of the life, so a shard stays
    /// solid for most of its fall.
    /// </summary>
    public static ParticleStyle Debris(float size, int count, Color color) => new(EffectSheet.Matter)
    {
        Burst = count,
        Life = (1.1f, 2),
        Size = (size * 0.04f, size * 0.09f),
        Speed = (size * 0.8f, size * 1.9f),
        Drag = 0.9f,
        Acceleration = new(0, -size * 1.1f, 0),
        Spin = (-500, 500),
        ThinsWithin = 25,
        Pictures = [EffectSheet.Shard],
        ColorOverLife = new((0.8f, color), (1, color.WithAlpha(0))),
    };

    /// <summary>What hangs in the air after a burst.</summary>
    public static ParticleStyle Pall(float size, int count, float seconds, Color color) => new(EffectSheet.Matter)
    {
        Burst = count,
        Life = (seconds * 0.65f, seconds),
        Size = (size * 0.7f, size * 1.05f),
        Speed = (size * 0.4f, size * 1.2f),
        Drag = 2.4f,
        Acceleration = new(0, size * 0.2f, 0),
        Spin = (-16, 16),
        Pictures = EffectSheet.Smoke,
        SizeOverLife = new((0, 0.4f), (0.2f, 0.9f), (1, 1.35f)),
        ColorOverLife = Fading(color, 0.12f),
    };

    /// <summary>Smoke that rises from a fire on the ground and leans with the wind.</summary>
    public static ParticleStyle Column(float size, Color color) => Pall(size, 0, 4.6f, color) with
    {
        PerSecond = 6,
        Speed = (size * 0.6f, size * 0.68f),
        Spread = 9,
        Drag = 0.1f,
        Radius = size * 0.1f,
        Acceleration = new(size * 0.09f, 0, size * 0.04f),
        SizeOverLife = Swelling,
        ColorOverLife = Fading(color, 0.05f),
    };

    /// <summary>Smoke left behind by something in flight.</summary>
    public static ParticleStyle Stream(float size, Color color) => Pall(size, 0, 1.3f, color) with
    {
        PerSecond = 42,
        Speed = (0, size * 0.2f),
        SizeOverLife = Swelling,
        ColorOverLife = Fading(color, 0.04f),
    };

    /// <summary>Water thrown straight up.</summary>
    public static ParticleStyle Spout(float size, int count) => new(EffectSheet.Matter)
    {
        Burst = count,
        Life = (0.7f, 1.1f),
        Size = (size * 0.22f, size * 0.36f),
        Speed = (size * 0.9f, size * 3),
        Spread = 8,
        Acceleration = new(0, -size * 4.4f, 0),
        Streak = 0.14f,
        Pictures = [EffectSheet.Spray],
        SizeOverLife = Bursting,
        ColorOverLife = new((0.5f, new(0.95f, 0.99f, 1)), (1, new(0.85f, 0.95f, 1, 0))),
    };

    /// <summary>
    /// Needs a fullAt below 0.5, or the keys fall out of order. The alpha of the given color is the
    /// peak, so callers set the density there: the ruins' smoke climbs to 0.7, is at 0.49 by half
    /// its life and ends at 0.
    /// </summary>
    private static Gradient Fading(Color color, float fullAt) => new(
        (0, color.WithAlpha(0)), (fullAt, color), (0.5f, color.WithAlpha(color.A * 0.7f)), (1, color.Shaded(1.3f).WithAlpha(0)));
}
