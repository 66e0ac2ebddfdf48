namespace Talvoran.Game;

/// <summary>What a host without adverts shows for a rewarded video: a countdown that pays only if it runs out.</summary>
public sealed class VideoCard : Component
{
    public const int Seconds = 15;

    public required Label countdown;
    public required Sprite dial;
    public required Button closebtn;

    private Action? onWatched;
    private int stepsLeft;

    public void Play(Action watched)
    {
        (onWatched, stepsLeft) = (watched, Seconds * Clock.StepsPerSecond);
        Refresh();
        Node.Show();
    }

    protected override void OnWake() => closebtn.Clicked += _ =>
    {
        // The back key closes the card and not also the screen beneath it.
        Input.Swallow(Key.Escape);
        Close();
    };

    // Counted in steps, as the card may lie over a paused game. The reward is the game's, so it comes in the game's step.
    protected override void OnUpdate()
    {
        if (--stepsLeft > 0)
            Refresh();
        else if (Close() is { } watched)
            CardLayer.Hand(watched);
    }

    private Action? Close()
    {
        var watched = onWatched;
        onWatched = null;
        Node.Hide();
        return watched;
    }

    private void Refresh()
    {
        dial.Fill = (float)stepsLeft / (Seconds * Clock.StepsPerSecond);
        if (stepsLeft % Clock.StepsPerSecond == 0)
            countdown.Text = $"{stepsLeft / Clock.StepsPerSecond}";
    }
}
