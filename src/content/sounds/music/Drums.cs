/*
 * Renders each drum from scratch into an array of samples, which callers can mix in at many
 * moments. Kick and Tom share Skin, a sine falling in pitch with a click of noise, and the hats,
 * shaker and crash share Metal, which is two bands of noise. Noise seeds are fixed, so a drum
 * comes out the same on every call.
 */
using static Talvoran.Content.Synth;

namespace Talvoran.Content;

/// <summary>The percussion of the music and the fanfares.</summary>
internal static class Drums
{
    public static float[] Kick() => Skin(170, 50, 0.09f, 0.15f);

    public static float[] Tom(float hertz) => Skin(hertz * 1.7f, hertz, 0.16f, 0.3f);

    public static float[] Snare()
    {
        var (skin, wires) = (new Oscillator(), new Noise(2, 0.5f));
        return Render(0.4f, t =>
            Saturate(skin.Sine(Glide(t, 290, 185, 0.015f)) * Strike(t, 0.05f) + wires.Band(3400) * Strike(t, 0.07f)));
    }

    public static float[] Rim()
    {
        var wood = new Noise(3, 4);
        return Render(0.12f, t => (0.6f * Sin(440 * t) + wood.Band(1700)) * Strike(t, 0.014f));
    }

    public static float[] HiHat() => Metal(9500, 0.001f, 0.022f);

    public static float[] OpenHat() => Metal(8500, 0.001f, 0.09f);

    public static float[] Shaker() => Metal(7000, 0.014f, 0.03f);

    public static float[] Crash() => Metal(6200, 0.002f, 0.55f);

    /// <summary>A cymbal roll that grows for the time given, to lead into a new section.</summary>
    public static float[] Swell(float seconds)
    {
        var air = new Noise(4, 1.2f);
        // Loudness follows a power of the elapsed share, so most of the growth comes late: halfway
        // through it is at 0.5^2.5, about 0.18.
        return Render(seconds, t => air.Band(Maths.Lerp(900, 6500, t / seconds)) * MathF.Pow(t / seconds, 2.5f));
    }

    private static float[] Skin(float struckHertz, float hertz, float decay, float beater)
    {
        var (skin, click) = (new Oscillator(), new Noise(5));
        // The length follows the decay, giving the kick 0.54 s. The click stays outside Saturate,
        // so the loud skin does not squash it.
        return Render(decay * 6, t =>
            Saturate(1.8f * skin.Sine(Glide(t, struckHertz, hertz, 0.025f)) * Strike(t, decay))
            + beater * click.Band(2200) * Strike(t, 0.008f));
    }

    private static float[] Metal(float hertz, float attack, float decay)
    {
        var (sizzle, ring) = (new Noise(6, 1.6f), new Noise(7, 14));
        return Render(decay * 6, t => (sizzle.Band(hertz) + 0.4f * ring.Band(hertz * 0.71f)) * Rise(t, attack) * Decay(t, decay));
    }
}
