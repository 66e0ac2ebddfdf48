using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>The shipped program as a process of its own, worked through the X server and followed through its log.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Longer than any screen of the menu takes to come in.
    private static readonly TimeSpan BetweenActions = TimeSpan.FromSeconds(1.3);

    private static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(0.5);

    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly List<(TimeSpan At, string Line)> log = [];
    private readonly Process process;
    private readonly string? display;
    private int linesAwaited;
    private string? window;

    public RealGame(string dataFolder, params string[] options)
        : this(new ProcessStartInfo("dotnet", Arguments(dataFolder, options)))
    {
    }

    /// <summary>Starts the game by a command of the caller's, which passes <c>--verbose</c> for the log to follow.</summary>
    public RealGame(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        display = start.Environment.TryGetValue("DISPLAY", out var screen) ? screen : null;

        // Sounds are synthesised and mixed, though nobody listens, unless the caller chose a driver.
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Remember(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    /// <summary>What <c>dotnet</c> is given to start the game on a data folder, with its log to follow.</summary>
    public static string[] Arguments(string dataFolder, params string[] options) =>
        [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder, "--verbose", .. options];

    /// <summary>What the game has logged, each line with the age of the process.</summary>
    public List<(TimeSpan At, string Line)> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>
    /// The game is the only program with windows on its screen, so that its window is found by its title alone. A program
    /// under Wine may run as a process other than the one started: a 32-bit Wine hands a 64-bit program on to another.
    /// </summary>
    public bool IsAloneOnScreen { get; init; }

    /// <summary>The id of the game's window, once it shows; it fails once the game has ended or waited too long without one.</summary>
    public string Window => window ??= AwaitWindow();

    /// <summary>Null while the game runs. Once it is known, the log is complete.</summary>
    public int? ExitCode => process.HasExited && process.WaitForExit(Timeout.Infinite) ? process.ExitCode : null;

    public double PeakMb
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / Megabytes.Bytes;
        }
    }

    /// <summary>
    /// Plays a stretch of the menu without a window, and returns its clicks and key presses for <see cref="Perform"/>.
    /// The stretch must need no dragging.
    /// </summary>
    public static List<string> Rehearse(Session session, Action stretch)
    {
        var actions = new List<string>();
        void Click(Vector2 point)
        {
            var pixel = Display.ToScreen(point);
            actions.Add($"mousemove --window %1 {pixel.X:0} {Display.Height - pixel.Y:0} click 1");
        }

        void Press(Key key) => actions.Add($"key {key}");

        session.MousePressed += Click;
        session.KeyPressed += Press;
        stretch();
        session.MousePressed -= Click;
        session.KeyPressed -= Press;
        return actions;
    }

    /// <summary>Waits for a line after the one last awaited, and returns the age of the process when it came.</summary>
    public TimeSpan Await(string wanted)
    {
        lock (log)
        {
            for (var end = age.Elapsed + Patience; ; linesAwaited++)
            {
                while (linesAwaited == log.Count)
                {
                    if (process.HasExited || age.Elapsed > end)
                        throw new TimeoutException($"The game never said \"{wanted}\":\n{string.Join('\n', log)}");
                    Monitor.Wait(log, TimeSpan.FromSeconds(1));
                }

                if (log[linesAwaited].Line == wanted)
                    return log[linesAwaited++].At;
            }
        }
    }

    public void Send(int signal) => Signals.Send(process, signal);

    /// <summary>Waits for the game to end by itself, and returns its exit code.</summary>
    public int AwaitExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"The game does not end:\n{string.Join('\n', Logged.TakeLast(20))}");

        // The log is complete only once the process has been waited for without a limit.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Gives xdotool one command after another, at a player's pace; <c>%1</c> stands for the game's window.</summary>
    public void Perform(params IEnumerable<string> actions)
    {
        foreach (var action in actions)
        {
            Thread.Sleep(BetweenActions);
            Do(action);
        }
    }

    /// <summary>Gives xdotool one command at once.</summary>
    public void Do(string action)
    {
        Remember($"> {action}");
        Xdotool.Run(action.Replace("%1", Window), display);
    }

    /// <summary>How many cores the game keeps busy over the coming while.</summary>
    public double CoresUsed(TimeSpan time)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(time);
        process.Refresh();
        return (process.TotalProcessorTime - before) / time;
    }

    private string AwaitWindow()
    {
        var owner = IsAloneOnScreen ? "" : $"--all --pid {process.Id} ";
        for (var end = age.Elapsed + Patience; ; Thread.Sleep(BetweenLooks))
        {
            if (Xdotool.Run($"search --onlyvisible {owner}--name ^{GameWindow.Title}$", display) is { Length: > 0 } found)
                return found.Split('\n')[0];
            if (ExitCode is { } code)
                throw new TimeoutException($"The game ended with code {code} before its window showed.");
            if (age.Elapsed > end)
                throw new TimeoutException($"No window named {GameWindow.Title} showed within {Patience.TotalSeconds:0} s.");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Remember(string line)
    {
        lock (log)
        {
            log.Add((age.Elapsed, line));
            Monitor.PulseAll(log);
        }
    }
}
