using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Talvoran.Playtest;

/// <summary>Sends POSIX signals to child processes, which <see cref="Process"/> can only kill outright.</summary>
public static class Signals
{
    public const int Interrupt = 2;
    public const int Hangup = 1;
    public const int FirstUser = 10;
    public const int Terminate = 15;
    public const int Continue = 18;
    public const int Stop = 19;

    public static void Send(Process process, int signal) => _ = Kill(process.Id, signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
