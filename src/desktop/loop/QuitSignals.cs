using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>
/// Turns Ctrl+C, a closed terminal and a polite kill into a request for an orderly quit, and ends the game with its
/// progress saved where the main thread is too busy, or too stuck, to answer it.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private const int Interrupt = 2;
    private const int FirstUserSignal = 10, SecondUserSignal = 12;
    private const int FileTooLarge = 25;
    private const nint DefaultHandler = 0, IgnoredHandler = 1;

    /// <summary>How long the main thread has to answer a signal before this class ends the game itself.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration[] registrations;
    private int watching;

    public QuitSignals()
    {
        if (!OperatingSystem.IsWindows())
        {
            // A script starts its background jobs with SIGINT ignored, and the runtime would leave it so.
            SetHandler(Interrupt, DefaultHandler);

            // A write past the limit on the size of files then fails, and the game says so, where the signal would end it.
            SetHandler(FileTooLarge, IgnoredHandler);
        }

        registrations =
        [
            Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP),
            .. OperatingSystem.IsWindows() ? [] : new[] { Catch((PosixSignal)FirstUserSignal), Catch((PosixSignal)SecondUserSignal) },
        ];
    }

    public CancellationToken Received => received.Token;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetHandler(int signal, nint handler);

    private static void EndUnanswered()
    {
        Thread.Sleep(Patience);

        // The main thread has saved on its way out and only lags in letting go of the window or the sound.
        if (GameExit.HasSaved)
            GameExit.Now(Prefs.IsFailing ? 1 : 0);
        GameExit.Leave(0, saving => saving switch
        {
            GameExit.Saving.Saved => "The game did not answer the request to stop, so it has ended at once. Its progress is saved.",
            GameExit.Saving.AsLastSaved => "The game did not answer the request to stop, so it has ended at once, with its progress as it was last saved.",
            _ => "The game did not answer the request to stop, so it has ended at once, and its latest progress could not be saved.",
        });
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        received.Cancel();
        if (Interlocked.Exchange(ref watching, 1) == 0)
            new Thread(EndUnanswered) { IsBackground = true, Name = "Quit watch" }.Start();
    });
}
