/*
 * Examines a clip's samples and yields a phrase for each fault, worded to follow the clip's name.
 * Faults runs its tests in turn as the caller enumerates, so one clip can have several;
 * ClicksAtJoin serves the looping ones.
 */
namespace Talvoran.Playtest;

/// <summary>Finds what a listener would notice as wrong in a clip.</summary>
public static class SoundCheck
{
    private const float ClippingPeak = 0.999f;
    private const float SilentRms = 0.003f;
    private const float ShortestMusicSeconds = 45;
    private const float InaudibleStep = 0.004f;
    private const int JoinNeighbourFrames = 100;

    public static IEnumerable<string> Faults(SoundClip clip, bool loops, bool music)
    {
        var samples = clip.ToFloats();
        // Samples of all channels are interleaved, so the length is divided by the channels first:
        // 1,000 samples in stereo are 500 frames.
        var seconds = (float)samples.Length / clip.Channels / SoundClip.SampleRate;
        if (MathF.Abs(seconds - clip.Seconds) > 0.001f)
            yield return "is not as long as it declares";
        if (music && seconds < ShortestMusicSeconds)
            yield return "is too short for music";
        // Written as "not all below" so that a NaN sample, which fails every comparison, is
        // reported too.
        if (!samples.All(sample => MathF.Abs(sample) < ClippingPeak))
            yield return "clips";
        if (Rms(samples) < SilentRms)
            yield return "is silent";
        if (loops && Enumerable.Range(0, clip.Channels).Any(channel => ClicksAtJoin(clip, channel)))
            yield return "clicks where it loops";
        // Looks at the last frame, one sample per channel.
        if (!loops && samples[^clip.Channels..].Any(sample => MathF.Abs(sample) > InaudibleStep))
            yield return "is cut off";
    }

    /// <summary>
    /// The array must not be empty, as Average throws then.
    /// </summary>
    public static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>A join clicks when it is a larger step than any that the wave takes just before or after it.</summary>
    private static bool ClicksAtJoin(SoundClip clip, int channel)
    {
        // Frames wrap round the clip, so frame -1 is the last one. The length is added just once,
        // which requires a clip longer than the 101 frames that the search goes back.
        float At(int frame) =>
            clip.Data[(frame * clip.Channels + channel + clip.Data.Length) % clip.Data.Length] * SoundClip.Quantum;
        float StepInto(int frame) => MathF.Abs(At(frame) - At(frame - 1));

        // Starts at 1 to keep the join itself, step 0, out of what it is measured against.
        var usual = Enumerable.Range(1, JoinNeighbourFrames).Max(away => MathF.Max(StepInto(away), StepInto(-away)));
        return StepInto(0) > usual + InaudibleStep;
    }
}
