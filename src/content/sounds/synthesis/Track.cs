using NWaves.Utils;
using static Talvoran.Content.Synth;

namespace Talvoran.Content;

/// <summary>
/// The tape on which a clip's layers are mixed. A looping track is a ring: what runs off its end, be it a note or
/// an echo, comes in again at its start, so the join cannot be heard.
/// </summary>
internal sealed class Track(float seconds, int channels, bool loops)
{
    private const float LeadInSeconds = 3;
    private const float RumbleHertz = 28;
    private const float LoudnessWindowSeconds = 0.2f;
    private const float LimiterAttackSeconds = 0.002f;
    private const float LimiterReleaseSeconds = 0.06f;
    private const float FadeOutShare = 0.2f;

    private readonly int frames = Frames(seconds);
    private readonly float[] samples = new float[Frames(seconds) * channels];

    /// <summary>A clip that is composed on a fresh track when it is first needed and brought to its level.</summary>
    public static SoundClip Clip(
        string name, float seconds, Level level, Action<Track> compose, int channels = 1, bool loops = false) =>
        new(name, seconds, channels, () =>
        {
            var track = new Track(seconds, channels, loops);
            compose(track);
            return track.Master(level);
        });

    /// <summary>Mixes a mono sound in; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Track Add(float[] sound, float gain = 1, double at = 0, float pan = 0)
    {
        var start = Frames(at);
        var count = loops ? sound.Length : Math.Min(sound.Length, frames - start);
        for (var channel = 0; channel < channels; channel++)
        {
            var share = gain * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            var index = start % frames * channels + channel;
            for (var i = 0; i < count; i++, index += channels)
            {
                if (index >= samples.Length)
                    index = channel;
                samples[index] += sound[i] * share;
            }
        }
        return this;
    }

    /// <summary>Fills a loop with an endless noise, which overlaps its own start with no dip in loudness.</summary>
    public Track AddDrone(Func<float, float> wave, float gain, float pan = 0)
    {
        const float overlap = 0.25f;
        var length = seconds + overlap;
        return Add(Render(length, t => wave(t) * MathF.Sqrt(Rise(t, overlap) * Rise(length - t, overlap))), gain, pan: pan);
    }

    public Track Reverb(float tailSeconds, float amount)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var hall = new Reverb(tailSeconds, channel);
            Process(channel, sample => sample + amount * hall.Next(sample));
        }
        return this;
    }

    private float[] Master(Level level)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var rumble = new Filter();
            Process(channel, sample => rumble.High(sample + 1e-12f, RumbleHertz));
        }

        var gain = (float)Scale.FromDecibel(level.LoudnessDb) / LoudestStretch();
        var limits = Limits((float)Scale.FromDecibel(level.CeilingDb) / gain);
        for (var frame = 0; frame < frames; frame++)
        {
            var fade = loops ? 1 : Rise(frames - 1 - frame, frames * FadeOutShare);
            for (var channel = 0; channel < channels; channel++)
                samples[frame * channels + channel] *= gain * limits[frame] * fade;
        }
        return samples;
    }

    /// <summary>Runs a channel through an effect. On a loop the effect first hears the end, as it would in play.</summary>
    private void Process(int channel, Func<float, float> effect)
    {
        for (var frame = loops ? Math.Max(0, frames - Frames(LeadInSeconds)) : frames; frame < frames; frame++)
            effect(samples[frame * channels + channel]);
        for (var i = channel; i < samples.Length; i += channels)
            samples[i] = effect(samples[i]);
    }

    private float LoudestStretch()
    {
        var window = Frames(LoudnessWindowSeconds) * channels;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            if (energy > most)
                most = energy;
        }
        return (float)Math.Sqrt(most / window);
    }

    /// <summary>The gain for each frame that holds the peaks under a ceiling, ramping down before each and up after it.</summary>
    private float[] Limits(float ceiling)
    {
        var limits = new float[frames];
        Array.Fill(limits, 1);
        for (var i = 0; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) > ceiling)
                limits[i / channels] = MathF.Min(limits[i / channels], ceiling / MathF.Abs(samples[i]));
        }

        Ramp(LimiterReleaseSeconds);
        Array.Reverse(limits);
        Ramp(LimiterAttackSeconds);
        Array.Reverse(limits);
        return limits;

        void Ramp(float rampSeconds)
        {
            var (limit, step) = (1f, 1f / Frames(rampSeconds));
            for (var lap = loops ? 2 : 1; lap > 0; lap--)
            {
                for (var frame = 0; frame < limits.Length; frame++)
                    limits[frame] = limit = limits[frame] < limit + step ? limits[frame] : limit + step;
            }
        }
    }
}
