using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>
/// Checks, before anything is opened, the limits that a shell can set on the game (ulimit): under too low a limit it
/// would fail later, somewhere deep in a library, with a message that says nothing of the limit.
/// </summary>
public static class SystemLimits
{
    /// <summary>Files the game may hold open at once: its libraries, fonts, sound, the X connection and its save.</summary>
    public const int NeededFiles = 256;

    /// <summary>The largest file the game writes, a save with its temporary copy, with room to spare.</summary>
    public const long NeededFileBytes = 1 << 20;

    private const int FileSize = 1, OpenFiles = 7, AddressSpace = 9;
    private const ulong Unlimited = ulong.MaxValue;

    /// <summary>Whether the process's address space is limited (ulimit -v), under which libraries can fail to load.</summary>
    public static bool IsAddressSpaceLimited =>
        OperatingSystem.IsLinux() && GetLimit(AddressSpace, out var limit) == 0 && limit.Current != Unlimited;

    /// <exception cref="StartupException">A limit is too low, and cannot be raised by the game.</exception>
    public static void Check()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (Raise(OpenFiles, NeededFiles) is { } files)
        {
            throw new StartupException($"The game needs to hold {NeededFiles} files open at once, and this system lets it "
                + $"hold only {files}. Raise the limit (ulimit -n {NeededFiles}) and start the game again.");
        }

        if (Raise(FileSize, NeededFileBytes) is { } bytes)
        {
            throw new StartupException(bytes == 0
                ? "No file can be written: the limit on the size of files is 0 (ulimit -f). Lift it (ulimit -f unlimited) "
                    + "and start the game again."
                : $"The game cannot write its save: the limit on the size of files is {bytes} bytes (ulimit -f), and a save "
                    + $"needs up to {NeededFileBytes} bytes. Lift it (ulimit -f unlimited) and start the game again.");
        }
    }

    /// <summary>Raises a limit that is below what is needed as far as it may go.</summary>
    /// <returns>The limit where it stays too low; null where it is enough.</returns>
    private static ulong? Raise(int resource, long needed)
    {
        if (GetLimit(resource, out var limit) != 0 || limit.Current == Unlimited || limit.Current >= (ulong)needed)
            return null;
        var raised = limit with { Current = limit.Most == Unlimited ? Unlimited : Math.Max(limit.Current, limit.Most) };
        if (raised.Current >= (ulong)needed && SetLimit(resource, raised) == 0)
            return null;
        return limit.Current;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetLimit(int resource, in Limit limit);

    /// <summary>The C library's struct rlimit.</summary>
    private record struct Limit(ulong Current, ulong Most);
}
