namespace Talvoran.Desktop;

/// <summary>Ends the game with a line of its own when one of its allocations fails, on whichever thread, instead of the runtime's.</summary>
public static class MemoryShortage
{
    /// <summary>The game's exit code when memory runs out.</summary>
    public const int ExitCode = 3;

    // Nothing is saved on the way out: the save on disk was written at the end of a whole step, while the step that ran
    // out may have been left half done.
    private const string Advice = "Close other programs, or start the game with --quality low.";

    // What the system loader says when it cannot map a library that it has found.
    private static readonly string[] MappingFailures = ["failed to map segment", "Cannot allocate memory", "cannot allocate memory"];

    private static int endingThread;

    /// <summary>
    /// Catches a failed allocation on any other thread: where it is thrown, since a task or a library may keep it from
    /// ever reaching the top of its thread.
    /// </summary>
    public static void Watch()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        AppDomain.CurrentDomain.FirstChanceException += (_, fault) =>
        {
            if (fault.Exception is OutOfMemoryException or DllNotFoundException && Environment.CurrentManagedThreadId != mainThread
                && IsShortage(fault.Exception))
                End();
        };
        AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
        {
            if (IsShortage(fault.ExceptionObject as Exception))
                End();
        };
    }

    /// <summary>A failed allocation, or a library that could not be loaded for want of memory.</summary>
    public static bool IsShortage(Exception? fault) => Faults.IsOutOfMemory(fault) || fault switch
    {
        DllNotFoundException missing => MappingFailures.Any(missing.Message.Contains),
        null => false,
        _ => IsShortage(fault.InnerException),
    };

    /// <summary>Tells the player, for a failed allocation caught on the main thread.</summary>
    /// <returns>The exit code.</returns>
    public static int Report()
    {
        Console.Error.WriteLine(Prefs.IsFailing
            ? $"There is not enough memory to go on, so the game has ended, and its latest progress could not be saved. {Advice}"
            : $"There is not enough memory to go on, so the game has ended with its progress saved. {Advice}");
        return ExitCode;
    }

    /// <summary>Tells the player and ends the game, on any thread; only once.</summary>
    public static void End()
    {
        // The thread that tells may run out again on its way; another waits for the end.
        var thread = Environment.CurrentManagedThreadId;
        var first = Interlocked.CompareExchange(ref endingThread, thread, 0);
        if (first == thread)
            return;
        if (first != 0)
            Thread.Sleep(Timeout.Infinite);
        GameExit.Now(Report());
    }
}
