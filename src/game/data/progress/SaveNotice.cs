namespace Talvoran.Game;

/// <summary>Stays over every screen while progress cannot be saved, and fades once it can be again.</summary>
public sealed class SaveNotice : Component
{
    private const float FadeSeconds = 0.25f;

    public required Widget notice;

    protected override void OnUpdate()
    {
        var alpha = notice.Node.IsShown ? notice.Alpha : 0;
        notice.ShowAt(Math.Clamp(alpha + (Prefs.IsFailing || !Prefs.IsHolding ? 1 : -1) * Clock.StepSeconds / FadeSeconds, 0, 1));
    }
}
