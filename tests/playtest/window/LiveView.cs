using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>Lets a person watch and hear a scripted run: it slows the run to real time and draws what it can.</summary>
public sealed class LiveView : IDisposable
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(Clock.StepSeconds);
    private static readonly TimeSpan LongestLag = TimeSpan.FromMilliseconds(100);

    private readonly Screen screen = new(PixelSize.Default);
    private readonly SoundOutput sound = new();
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    /// <summary>Shows a run from now on; its options should say <see cref="SessionOptions.IsDrawn"/>.</summary>
    public void Watch(Session session) => session.Stepped += AfterStep;

    public void Dispose()
    {
        sound.Dispose();
        screen.Dispose();
    }

    private void AfterStep()
    {
        due += StepTime;
        var lead = due - watch.Elapsed;
        if (lead < -LongestLag)
            due = watch.Elapsed;
        else if (lead < TimeSpan.Zero)
            return;
        else
            Thread.Sleep(lead);

        var (width, height) = screen.Window.Pixels;
        Display.Resize(width, height);
        sound.Follow();
        screen.Show();
        if (Runtime.IsQuitRequested)
            throw new OperationCanceledException("The window was closed.");
    }
}
