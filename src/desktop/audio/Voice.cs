namespace Talvoran.Desktop;

/// <summary>One playing of a clip. It waits in silence until the clip has been synthesised.</summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    // Changes of volume, pauses and stops are spread over this time; a jump would click.
    private const float FadeSeconds = 0.01f;
    private const float FadePerFrame = 1 / (FadeSeconds * SoundClip.SampleRate);

    private double position;
    private float gain = volume;

    public float Volume { get; set; } = volume;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Paused { get; set; }

    public bool Stopping { get; set; }

    /// <summary>Adds the next stretch of the sound to a stereo mix; false once there is no more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (!clip.IsReady)
            return !Stopping;

        var samples = clip.Data;
        var length = samples.Length / clip.Channels;
        var silenced = Paused || Stopping;
        foreach (ref var frame in mix)
        {
            if (position >= length)
            {
                if (!Loops || length == 0)
                    return false;
                position %= length;
            }

            gain = Maths.MoveTowards(gain, silenced ? 0 : Volume, FadePerFrame);
            if (silenced && gain == 0)
                return !Stopping;

            var index = (int)position;
            var next = index + 1 < length ? index + 1 : Loops ? 0 : index;
            frame += Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(position - index)) * gain;
            position += Pitch > 0 ? Pitch : 0;
        }

        return true;
    }

    private Vector2 FrameAt(short[] samples, int index) =>
        (clip.Channels == 1 ? new Vector2(samples[index]) : new(samples[2 * index], samples[2 * index + 1])) * SoundClip.Quantum;
}
