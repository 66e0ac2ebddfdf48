namespace Talvoran.Content;

/// <summary>Points of light that never shrink below a few pixels, so that they can be found from far away.</summary>
internal sealed class Lamps(Lamps.Lamp[] lamps) : QuadVisual(Shine)
{
    private const float HalfSize = 0.6f;
    private const float LeastHalfAngle = 0.0052f;
    private const float FullSizeUpTo = 1500;
    private const float SeenUpTo = 7000;

    private static readonly Material Shine = new() { Texture = EffectSheet.Texture, Blend = BlendMode.Alpha, Unlit = true };

    public override void Draw(QuadBatch batch, in Viewpoint view)
    {
        foreach (var lamp in lamps)
        {
            var position = Node.ToWorld(lamp.Position);
            var distance = Vector3.Distance(position, view.Position);
            var half = HalfSize + MathF.Min(distance, FullSizeUpTo + (distance - FullSizeUpTo) * 0.3f) * LeastHalfAngle;
            var alpha = Maths.SmoothStep(SeenUpTo, SeenUpTo / 2, distance);
            if (lamp.FlashAt is { } moment)
            {
                var flash = Maths.SmoothStep(0.3f, 0, Maths.Wrap(Clock.Time / 1.4f - moment, 1));
                (half, alpha) = (half * (1 + 1.2f * flash), alpha * (0.35f + flash));
            }

            if (alpha > 0)
                batch.Add(position + view.Up * half * 0.5f, view.Right * half,
                    view.Up * half, lamp.Color.WithAlpha(alpha), EffectSheet.Lamp);
        }
    }

    /// <summary>A steady lamp, or one that flashes at a moment (0..1) of the cycle that all lamps share.</summary>
    public readonly record struct Lamp(Vector3 Position, Color Color, float? FlashAt = null);
}
