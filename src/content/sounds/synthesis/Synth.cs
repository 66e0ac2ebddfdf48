using NWaves.Utils;

namespace Talvoran.Content;

/// <summary>The words that sound recipes are written in. Times are seconds and frequencies hertz.</summary>
internal static class Synth
{
    public const int Rate = SoundClip.SampleRate;
    private const float EdgeSeconds = 0.006f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, easing the end to zero so that no sound stops with a click.</summary>
    public static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            samples[i] = wave(time) * Rise(seconds - time, EdgeSeconds);
        }
        return samples;
    }

    /// <summary>An envelope that climbs from 0 to 1 and stays there.</summary>
    public static float Rise(float time, float seconds) => Maths.Clamp01(time / seconds);

    /// <summary>An envelope that falls from 1, to about a third in every <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => time > 20 * seconds ? 0 : MathF.Exp(-time / seconds);

    /// <summary>The envelope of something hit: a quick rise and a decay.</summary>
    public static float Strike(float time, float decay) => Rise(time, 0.0015f) * Decay(time, decay);

    /// <summary>The envelope of a note that is held for <paramref name="length"/> and then let go.</summary>
    public static float Hold(float time, float attack, float length, float release) =>
        Rise(time, attack) * (1 - Maths.SmoothStep(length, length + release, time));

    /// <summary>A value that starts at <paramref name="from"/> and settles on <paramref name="to"/>.</summary>
    public static float Glide(float time, float from, float to, float seconds) => to + (from - to) * Decay(time, seconds);

    public static float Sin(float cycles) => MathF.Sin(MathF.Tau * cycles);

    /// <summary>Rounds peaks off towards ±1, which adds the overtones that let small speakers suggest a bass.</summary>
    public static float Saturate(float sample) => sample / MathF.Sqrt(1 + sample * sample);

    /// <summary>The frequency of a note such as <c>A4</c>, <c>F#5</c> or <c>Bb2</c>.</summary>
    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return (float)Scale.PitchToFreq(12 * (octave + 1) + "C D EF G A B".IndexOf(note[0]) + accidental);
    }
}
