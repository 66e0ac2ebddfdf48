namespace Talvoran.Game;

/// <summary>A line that the host shows over the game for a moment; a new one replaces the last.</summary>
public sealed class HostToast : Component
{
    private const float FadeSeconds = 0.25f;

    public required Label label;

    private float secondsLeft;

    public void Show(string text, float seconds)
    {
        (label.Text, secondsLeft) = (text, seconds);
        Node.Widget!.ShowAt(1);
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Clock.StepSeconds;
        Node.Widget!.ShowAt(secondsLeft / FadeSeconds);
    }
}
