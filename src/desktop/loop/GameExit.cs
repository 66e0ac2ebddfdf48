using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>
/// Ends the game from outside its loop, when a signal is not answered, the display goes or X refuses a request, with all
/// of its progress saved, the played time of the run included, and saved once.
/// </summary>
public static class GameExit
{
    // Long enough for a step that the main thread is in the middle of.
    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(2);

    private static readonly Lock Gate = new();
    private static int mainThread;
    private static bool isRunning, isSaved;
    private static int leaving;

    /// <summary>How much of the progress is on disk when the game ends.</summary>
    public enum Saving
    {
        /// <summary>All of it, the quit handlers' share included.</summary>
        Saved,

        /// <summary>What the last whole step left: the present one was cut off, or another thread held it.</summary>
        AsLastSaved,

        /// <summary>The latest progress could not be written.</summary>
        Failed,
    }

    /// <summary>The thread that runs the game, which alone may save while it is not inside a step.</summary>
    public static void AdoptMainThread() => mainThread = Environment.CurrentManagedThreadId;

    public static bool IsOnMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>Holds off any other thread's save while the game's state changes; from the game's start to its quit.</summary>
    public static Lock.Scope Changing() => Gate.EnterScope();

    /// <summary>
    /// The quit handlers have run and what they changed is committed, or the attempt has failed. A save under way is
    /// waited for.
    /// </summary>
    public static bool HasSaved
    {
        get
        {
            if (!Gate.TryEnter(StepPatience))
                return false;
            try
            {
                return isSaved;
            }
            finally
            {
                Gate.Exit();
            }
        }
    }

    /// <summary>The game is running from now on: there is progress that a quit handler may add to.</summary>
    public static void Began()
    {
        using (Changing())
            (isRunning, isSaved) = (true, false);
    }

    /// <summary>Runs the game's quit handlers and commits, unless that has been done; on any thread, never inside a step.</summary>
    public static Saving SaveAll()
    {
        // The main thread holds the gate only inside a step, and what a half-done step has changed must not be written.
        if (Gate.IsHeldByCurrentThread || !Gate.TryEnter(StepPatience))
            return Saving.AsLastSaved;
        try
        {
            if (isRunning && !isSaved)
            {
                Runtime.Quit();
                isSaved = true;
            }

            return Prefs.IsFailing ? Saving.Failed : Saving.Saved;
        }
        finally
        {
            Gate.Exit();
        }
    }

    /// <summary>
    /// Saves what can be saved, tells the player why the game ends, and ends it. Only the first caller leaves; any other
    /// waits for the end.
    /// </summary>
    /// <param name="save">Whether to save; a thread other than the main one must not, where X is in the middle of a call.</param>
    public static void Leave(int exitCode, Func<Saving, string> line, bool save = true)
    {
        if (Interlocked.Exchange(ref leaving, 1) != 0)
            Thread.Sleep(Timeout.Infinite);
        var saving = save ? SaveAll() : Saving.AsLastSaved;
        try
        {
            Console.Error.WriteLine(line(saving));
        }
        catch (IOException)
        {
            // The terminal has closed.
        }

        // A save that failed never ends the game as if all were well.
        Now(saving == Saving.Failed && exitCode == 0 ? 1 : exitCode);
    }

    /// <summary>
    /// Ends the process at once, from any thread. The native libraries' own handlers for the end of a process are not
    /// run: the main thread may be inside one of them, drawing, and would crash as they tear down under it.
    /// </summary>
    public static void Now(int exitCode)
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(exitCode);
        Console.Error.Flush();
        EndProcess(exitCode);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void EndProcess(int exitCode);
}
