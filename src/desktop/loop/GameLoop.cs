using System.Diagnostics;
using SDL;

namespace Talvoran.Desktop;

/// <summary>Runs the game in its window in real time: events, steps, sound, a picture, and a rest.</summary>
public sealed class GameLoop(GameWindow window, Renderer renderer, SoundOutput sound)
{
    // The rest ends a little early, so that a display that paces the pictures itself is never missed.
    private const double RestShare = 0.9;

    private static readonly TimeSpan UnseenTurn = TimeSpan.FromMilliseconds(50);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly EventPump events = new(window);
    private readonly StepTimer timer = new();
    private readonly PictureLog log = new(renderer);
    private TimeSpan lastTurn, lastInput, lastActivity, lastPicture;
    private bool wasWarming;

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    /// <summary>Plays until the game asks to quit or the process is told to, then runs the game's quit handlers and saves.</summary>
    public void Run(CancellationToken stop)
    {
        lastTurn = watch.Elapsed;
        GameExit.Began();
        while (!Runtime.IsQuitRequested && !stop.IsCancellationRequested)
        {
            Turn();
            var rest = lastTurn + TurnLength() - watch.Elapsed;
            if (rest > TimeSpan.Zero)
                SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }

        GameExit.SaveAll();
    }

    public void ShowPicture()
    {
        // Under a card the game stands still, so the picture must not sway between its last two steps.
        Faults.Guard((renderer, Blend: Runtime.IsHeld ? 1 : timer.Blend), static call => call.renderer.Draw(call.Blend));
        window.Present();
        log.Note(watch.Elapsed - lastTurn);
    }

    private void Turn()
    {
        var now = watch.Elapsed;
        if (events.Pump())
            lastInput = now;
        if (now == lastInput || Clock.TimeScale > 0)
            lastActivity = now;

        // Out of sight the game stands still and silent, or the player would come back to a lost battle.
        if (!window.IsVisible)
        {
            lastTurn = now;
            sound.Follow(isHeld: true);
            return;
        }

        // A new scene is drawn before it goes on, and the time that its first pictures take is not made up for.
        var scene = Scenes.Root;
        var steps = Math.Min(timer.StepsFor(now - lastTurn), wasWarming ? 1 : int.MaxValue);
        for (; steps > 0 && scene == Scenes.Root && !Runtime.IsQuitRequested; steps--)
        {
            using var changing = GameExit.Changing();
            Runtime.Step();
            Stepped?.Invoke();
        }

        (lastTurn, wasWarming) = (now, !renderer.IsWarm);
        sound.Follow();

        // Input is drawn at once. A scene that is still being readied gets every picture, as it warms up between them.
        var calmRate = renderer.IsWarm && Scenes.Loading is null ? PictureRate.Untouched : 0;
        var pause = PicturePace.Between(now - lastInput, now - lastActivity, renderer.Device.IsSoftware, calmRate);

        // Half a turn early rather than a whole turn late, so that the pictures come as often as they are wanted.
        if (now - lastPicture < pause - TurnLength() / 2)
            return;
        lastPicture = now;
        ShowPicture();
    }

    private TimeSpan TurnLength()
    {
        if (!window.IsVisible)
            return UnseenTurn;
        var (refresh, target) = (window.RefreshHz, Runtime.Device.TargetFrameRate);
        return TimeSpan.FromSeconds(target > 0 && target < refresh * RestShare ? 1.0 / target : RestShare / refresh);
    }
}
