namespace Talvoran.Content;

/// <summary>One channel of a hall: the input is smeared, then circulates through delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.65f;
    private const float Brightness = 0.5f;
    private const float DenormalGuard = 1e-12f;
    private static readonly int[] SmearFrames = [149, 379, 593];
    private static readonly int[] LineFrames = [1433, 1777, 2131, 2549, 2999, 3491];

    private readonly Line[] smears, lines;

    /// <summary>The tail falls by 60 dB in <paramref name="seconds"/>; each channel has a hall of its own size.</summary>
    public Reverb(float seconds, int channel)
    {
        smears = [.. SmearFrames.Select(frames => new Line(frames + 18 * channel, seconds))];
        lines = [.. LineFrames.Select(frames => new Line(frames + 86 * channel, seconds))];
    }

    public float Next(float input)
    {
        input += DenormalGuard;
        foreach (var smear in smears)
        {
            var fed = input + smear.Oldest * Smear;
            input = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }

        var sum = 0f;
        foreach (var line in lines)
            sum += line.Dulled += (line.Oldest * line.Feedback - line.Dulled) * Brightness;

        // A reflection about the mean mixes every line into every other and neither adds energy nor loses it.
        var reflection = sum * 2 / lines.Length;
        foreach (var line in lines)
            line.Push(input + line.Dulled - reflection);
        return reflection;
    }

    private sealed class Line(int frames, float decaySeconds)
    {
        public readonly float Feedback = MathF.Pow(0.001f, frames / (decaySeconds * Synth.Rate));
        public float Dulled;
        private readonly float[] samples = new float[frames];
        private int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
        }
    }
}
