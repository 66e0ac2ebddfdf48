namespace Talvoran.Engine;

/// <summary>
/// A sound, synthesised on first use as interleaved samples in -1..1. Its length is declared, so that the
/// rules know how long it plays without a sample being made.
/// </summary>
public sealed class SoundClip(string name, float seconds, int channels, Func<float[]> recipe) : Asset<float[]>(recipe)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;
}
