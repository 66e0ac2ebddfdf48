namespace Talvoran.Desktop;

/// <summary>Ends the game with a line of its own when one of its allocations fails, on whichever thread, instead of the runtime's.</summary>
public static class MemoryShortage
{
    /// <summary>The game's exit code when memory runs out.</summary>
    public const int ExitCode = 3;

    // Nothing is saved on the way out: the save on disk was written at the end of a whole step, while the step that ran
    // out may have been left half done.
    private const string Advice = "Close other programs, or start the game with --quality low.";

    /// <summary>Catches a failed allocation on any other thread.</summary>
    public static void Watch() => AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
    {
        if (Faults.IsOutOfMemory(fault.ExceptionObject as Exception))
            Environment.Exit(Report());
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
}
