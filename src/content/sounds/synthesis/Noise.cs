namespace Talvoran.Content;

/// <summary>Filtered noise, the same on every run and about as loud at any cut-off. One instance is one layer.</summary>
internal sealed class Noise(int seed, float resonance = 0.707f)
{
    private const float WhiteBandwidthHertz = Synth.Rate / 2f;

    private readonly Random random = new(seed);
    private readonly Filter filter = new(resonance);

    public float Low(float hertz) => filter.Low(White(), hertz) * MathF.Sqrt(WhiteBandwidthHertz / hertz);

    public float Band(float hertz) => filter.Band(White(), hertz) * MathF.Sqrt(WhiteBandwidthHertz * resonance / (1.5f * hertz));

    /// <summary>Scattered ticks around a frequency, as of sparks or falling debris.</summary>
    public float Crackle(float hertz, float ticksPerSecond) =>
        filter.Band(random.NextSingle() * Synth.Rate < ticksPerSecond ? White() * resonance * Synth.Rate / (4 * hertz) : 0, hertz)
        + White() * 1e-9f; // Keeps the filter out of the slow arithmetic of denormal numbers between ticks.

    private float White() => random.NextSingle() * 2 - 1;
}
