using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>
/// A scripted run of the real game, step by step, with no window and no sound device. Making one ends the one before
/// and resets all process-wide state.
/// </summary>
public sealed class Session
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    // Boxes that are sized to their text measure it in the window's own typeface.
    static Session()
    {
        GameContent.Register();
        TextMetrics.Use(new Fonts().Advance);
    }

    public Session(SessionOptions? options = null)
    {
        Options = options ?? new();
        Boot();
    }

    /// <summary>Raised after every step, for checks that must always hold and for showing the run in a window.</summary>
    public event Action? Stepped;

    /// <summary>Raised when the mouse is pressed, with the point in widget units.</summary>
    public event Action<Vector2>? MousePressed;

    public event Action<Key>? KeyPressed;

    public SessionOptions Options { get; }

    public List<(LogLevel Level, string Line)> Logged { get; } = [];

    /// <summary>The texts that can be seen now, from back to front.</summary>
    public List<string> VisibleTexts =>
        [.. new UiDrawList().Collect().ToArray().Select(item => item.Widget).OfType<Label>().Select(label => label.Text)];

    public Session Open(string sceneName)
    {
        Runtime.Open(sceneName);
        return this;
    }

    /// <summary>Opens a scene that is built on the spot, as a small fixture.</summary>
    public Session Open(Action<Node> build)
    {
        Runtime.Open("Fixture", build);
        return this;
    }

    /// <summary>Quits through the game's own handlers and starts again on the same save and clock, with no scene open.</summary>
    public Session Restart()
    {
        Runtime.Quit();
        Boot();
        return this;
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Options.DeviceClock.Advance(StepTime);
            Runtime.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until something holds, and fails when that takes too long.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps >= seconds * Clock.StepsPerSecond)
                throw new TimeoutException($"After {seconds} s in \"{Scenes.CurrentName}\" it is still not true that {what}");
            Step();
        }
    }

    /// <summary>The first such component of the running scene or of what outlives it, hidden or not.</summary>
    public T Find<T>() where T : class => Scenes.Persistent.All<T>().FirstOrDefault() ?? Scenes.Root.Require<T>();

    /// <summary>The one such screen that is open now.</summary>
    public static T Shown<T>() where T : Component => Scenes.Root.All<T>().Single(screen => screen.IsRunning);

    /// <summary>Clicks the middle of a button with the mouse, and fails when it is hidden or covered.</summary>
    public void Click(Button button)
    {
        if (!button.IsReachable)
        {
            throw new InvalidOperationException(
                $"'{button.Node}' cannot be clicked; there lies '{Button.At(button.Centre)?.Node}'.");
        }
        ClickAt(button.Centre);
    }

    /// <summary>Clicks a point given in widget units, whatever lies there.</summary>
    public void ClickAt(Vector2 uiPoint) => Drag(uiPoint, uiPoint, steps: 0);

    /// <summary>Presses the mouse at one point, moves it evenly to another and lets go; in widget units.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        MousePressed?.Invoke(from);
        Input.PostPointerMove(Display.ToScreen(from));
        Input.PostTouchDown(Input.MouseFinger, Display.ToScreen(from));
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Input.PostPointerMove(Display.ToScreen(Vector2.Lerp(from, to, i / (float)steps)));
            Step();
        }

        Input.PostTouchUp(Input.MouseFinger, Display.ToScreen(to));
        Step();
    }

    /// <summary>Holds a key for a while, one step at the least, and lets it go.</summary>
    public void Press(Key key, float seconds = 0)
    {
        KeyPressed?.Invoke(key);
        Input.PostKey(key, isDown: true);
        Wait(MathF.Max(seconds, Clock.StepSeconds));
        Input.PostKey(key, isDown: false);
        Step();
    }

    public void Back() => Press(Key.Escape);

    private void Boot()
    {
        Log.Sink = (level, line) => Logged.Add((level, line));
        Runtime.Start(new()
        {
            Seed = Options.Seed,
            DeviceClock = Options.DeviceClock,
            Device = new() { ChosenQuality = (int)Options.Quality },
            PreferenceFile = Options.Save,
            Width = Options.Width,
            Height = Options.Height,
            IsDrawn = Options.IsDrawn,
            IsScripted = true,
        });
        GlobalInf.DetectQuality();
        if (Options.HasHost)
            Desktop.DesktopHost.Bind();
    }
}
