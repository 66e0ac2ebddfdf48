namespace Talvoran.Desktop;

/// <summary>Turns the whole mix down while it is too loud, so that a dozen explosions at once never clip.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;
    private const float Ceiling = 0.98f;
    private const float RecoverySeconds = 0.25f;
    private const float RecoveryPerFrame = 1 / (RecoverySeconds * SoundClip.SampleRate);

    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            gain += (1 - gain) * RecoveryPerFrame;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak > Knee)
                gain = MathF.Min(gain, (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak);
            frame *= gain;
        }
    }
}
