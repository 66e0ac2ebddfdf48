/*
 * Turns a pitch and a held time into samples, in the shape of the Instrument delegate so that
 * passages can take any voice as an argument. Most voices render longer than the held time to fit
 * their release. Passage reuses a rendered note for the same voice, pitch and time, so a voice
 * must depend on nothing else. Strings, Brass and Pluck differ only in what they pass to Ensemble:
 * detuning, filter sweep and envelope.
 */
using static Talvoran.Content.Synth;

namespace Talvoran.Content;

/// <summary>The pitched voices of the music, the fanfares and the interface.</summary>
internal static class Instruments
{
    /// <summary>A soft glass bar, the voice of the whole interface. It dies away within the time given.</summary>
    public static float[] Chime(float hertz, float seconds) => Render(seconds, t =>
        Strike(t, seconds / 5)
        * (Sin(hertz * t) + 0.3f * Sin(hertz * 2.003f * t) * Decay(t, seconds / 6)
            + 0.15f * Sin(hertz * 4.01f * t) * Decay(t, 0.02f)));

    /// <summary>An electric piano: one sine bends another, less and less as the note ages.</summary>
    public static float[] Keys(float hertz, float seconds) => Render(seconds + 0.3f, t =>
        Hold(t, 0.004f, seconds, 0.3f) * Decay(t, 1.1f)
        * (Sin(hertz * t + Glide(t, 0.3f, 0.08f, 0.3f) * Sin(hertz * t)) + 0.08f * Sin(hertz * 7 * t) * Decay(t, 0.06f)));

    /// <summary>
    /// The low-pass follows the pitch at 1.8 times its frequency, so high and low notes keep the
    /// same mellow colour.
    /// </summary>
    public static float[] Flute(float hertz, float seconds)
    {
        var (reed, tone, breath) = (new Oscillator(), new Filter(), new Noise(1, 3));
        return Render(seconds + 0.2f, t =>
            Hold(t, 0.06f, seconds, 0.2f)
            * (1.3f * tone.Low(reed.Saw(hertz * Vibrato(t)), hertz * 1.8f)
                + breath.Band(hertz * 3) * Glide(t, 0.1f, 0.025f, 0.1f)));
    }

    public static float[] Strings(float hertz, float seconds) =>
        Ensemble(hertz, seconds + 0.7f, 0.006f, _ => 1900, t => Hold(t, 0.4f, seconds, 0.7f));

    /// <summary>
    /// The filter opens quickly and then settles, which gives the bite at the start of a note. Hold
    /// ends 0.02 s early with a 0.14 s release, matching the extra 0.12 s rendered.
    /// </summary>
    public static float[] Brass(float hertz, float seconds) => Ensemble(hertz, seconds + 0.12f, 0.0025f,
        t => hertz * 1.5f + Rise(t, 0.04f) * Glide(t, 3600, 1700, 0.25f),
        t => Hold(t, 0.018f, seconds - 0.02f, 0.14f) * Glide(t, 1, 0.8f, 0.2f));

    public static float[] Pluck(float hertz, float seconds) => Ensemble(hertz, seconds + 0.15f, 0.003f,
        t => Glide(t, 5000, hertz * 1.5f, 0.05f), t => Hold(t, 0.002f, seconds, 0.15f) * Decay(t, 0.2f));

    public static float[] RoundBass(float hertz, float seconds) => Render(seconds + 0.08f, t =>
        Hold(t, 0.008f, seconds, 0.08f) * Saturate(Glide(t, 1.6f, 0.7f, 0.4f) * (Sin(hertz * t) + 0.35f * Sin(2 * hertz * t))));

    /// <summary>
    /// Its release fits inside the held time, so fast repeated notes do not run into each other.
    /// The sine is added after the filter and keeps the fundamental firm as the cut-off closes.
    /// </summary>
    public static float[] DrivingBass(float hertz, float seconds)
    {
        var (saw, tone) = (new Oscillator(0.5f), new Filter(1.4f));
        return Render(seconds, t => Hold(t, 0.003f, seconds - 0.03f, 0.03f)
            * Saturate(1.6f * tone.Low(saw.Saw(hertz), Glide(t, 2200, 380, 0.06f)) + 0.4f * Sin(hertz * t)));
    }

    /// <summary>Three sawtooths a little out of tune with one another, heard as a section of players.</summary>
    private static float[] Ensemble(
        float hertz, float seconds, float detune, Func<float, float> cutOff, Func<float, float> envelope)
    {
        // These carry state from sample to sample, so every note needs its own set.
        var (flat, centre, sharp, tone) = (new Oscillator(0.1f), new Oscillator(), new Oscillator(0.27f), new Filter());
        return Render(seconds, t =>
        {
            // Only the centre player has vibrato. With a detune of 0.006, the others stand at
            // 437.4 and 442.6 Hz around an A of 440.
            var players = centre.Saw(hertz * Vibrato(t))
                + 0.5f * (flat.Saw(hertz * (1 - detune)) + sharp.Saw(hertz * (1 + detune)));
            return tone.Low(players, cutOff(t)) * envelope(t);
        });
    }

    /// <summary>
    /// Returns a factor on the pitch, at most 0.4 percent either way. The 0.15 s delay leaves short
    /// notes straight.
    /// </summary>
    private static float Vibrato(float time) => 1 + 0.004f * Rise(time - 0.15f, 0.35f) * Sin(5.3f * time);
}
