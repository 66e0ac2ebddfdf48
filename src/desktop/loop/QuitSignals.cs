using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a polite kill into a request for an orderly quit.</summary>
public sealed class QuitSignals : IDisposable
{
    private const int Interrupt = 2;
    private const nint DefaultHandler = 0;

    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals()
    {
        // A script starts its background jobs with SIGINT ignored, and the runtime would leave it so.
        if (!OperatingSystem.IsWindows())
            SetHandler(Interrupt, DefaultHandler);
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];
    }

    public CancellationToken Received => received.Token;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetHandler(int signal, nint handler);

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        received.Cancel();
    });
}
