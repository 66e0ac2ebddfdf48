namespace Talvoran.Content;

/// <summary>A tone whose frequency may change with every sample; each call gives the next sample.</summary>
internal sealed class Oscillator(float phase = 0)
{
    public float Sine(float hertz) => Synth.Sin(Advance(hertz));

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps high notes from aliasing.</summary>
    public float Saw(float hertz)
    {
        var at = Advance(hertz);
        var step = hertz / Synth.Rate;
        var justAfter = MathF.Max(0, 1 - at / step);
        var justBefore = MathF.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    private float Advance(float hertz)
    {
        phase += hertz / Synth.Rate;
        return phase -= MathF.Floor(phase);
    }
}
