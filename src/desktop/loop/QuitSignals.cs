using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a polite kill into a request that the loop answers with an orderly quit.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public CancellationToken Received => received.Token;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        received.Cancel();
    });
}
