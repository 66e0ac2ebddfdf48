namespace Talvoran.Content;

/// <summary>Colours the health bar by what is left, and flushes the edges of the screen red when it drops.</summary>
internal sealed class DamageGlow(Slider health, Sprite cross, Sprite edges) : Component
{
    private const float HurtShare = 0.6f;
    private const float CriticalShare = 0.3f;
    private const float FlushAlpha = 0.5f;
    private const float FadePerSecond = 1.2f;

    private float shown = 1;

    protected override void OnWake() => edges.Alpha = 0;

    protected override void OnAnimate()
    {
        edges.Alpha = health.Value < shown ? FlushAlpha : edges.Alpha - FadePerSecond * Clock.StepSeconds;
        shown = health.Value;
        cross.Color = health.Foreground.Color = shown < CriticalShare ? Theme.Red : shown < HurtShare ? Theme.Amber : Theme.Green;
    }
}
