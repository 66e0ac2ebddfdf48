namespace Talvoran.Engine;

/// <summary>
/// A sound, synthesised on first use as interleaved samples in -1..1 and kept in 16 bits. Its length is declared,
/// so that the rules know how long it plays without a sample being made.
/// </summary>
public sealed class SoundClip(string name, float seconds, int channels, Func<float[]> recipe)
    : Asset<short[]>(() => Array.ConvertAll(recipe(), Quantise))
{
    public const int SampleRate = 44100;

    /// <summary>The level of a stored sample of 1.</summary>
    public const float Quantum = 1f / short.MaxValue;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>A copy of the samples in -1..1.</summary>
    public float[] ToFloats() => Array.ConvertAll(Data, sample => sample * Quantum);

    // What is not a number comes out at full scale, where a check of the clip notices it.
    private static short Quantise(float sample) => (short)MathF.Round((sample < 1 ? MathF.Max(sample, -1) : 1) * short.MaxValue);
}
