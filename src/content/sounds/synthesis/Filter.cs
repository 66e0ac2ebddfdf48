namespace Talvoran.Content;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal sealed class Filter(float resonance = 0.707f)
{
    private readonly float damping = 1 / resonance;
    private float bandState, lowState, tunedHertz, gain, scale;

    public float Low(float input, float hertz) => Step(input, hertz).Low;

    public float Band(float input, float hertz) => Step(input, hertz).Band * damping;

    public float High(float input, float hertz)
    {
        var (low, band) = Step(input, hertz);
        return input - band * damping - low;
    }

    private (float Low, float Band) Step(float input, float hertz)
    {
        // Retuning is the costly part, and a sweep in steps this fine sounds smooth.
        if (MathF.Abs(hertz - tunedHertz) > tunedHertz * 0.004f)
        {
            tunedHertz = hertz;
            gain = MathF.Tan(MathF.PI * MathF.Min(hertz / Synth.Rate, 0.45f));
            scale = 1 / (1 + gain * (gain + damping));
        }

        var band = scale * (bandState + gain * (input - lowState));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
