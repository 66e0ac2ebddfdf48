using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Talvoran.Desktop;

/// <summary>
/// Files in a folder where anything may lie under a file's name: a pipe, a device, a folder or a link. Nothing here waits
/// on a pipe, reads past a bound or follows a link to change what it points at.
/// </summary>
/// <remarks>
/// Linux and macOS: a name in a folder may be a pipe, and .NET opens a file only in a way that waits for a pipe's other
/// end, so files are opened through the C library with O_NONBLOCK (and O_CLOEXEC). fsync reports a failing disk (EIO), but
/// .NET's own flush to disk lets that pass unreported on Linux (seen with the error injected into fsync), so files are synced
/// here through the C library too. A rename is on the disk only once the folder itself has been synced. On macOS fsync
/// leaves the data in the drive's cache, which only F_FULLFSYNC empties; a power cut can lose the latest save there, but a
/// kill cannot. Windows: names in a folder are never pipes. .NET's flush is FlushFileBuffers, which reports a failing
/// disk; a folder cannot be opened to be flushed, and NTFS keeps a rename in its journal.
/// </remarks>
public static class PlainFile
{
    private const int Megabyte = 1 << 20;

    // The values of O_NONBLOCK | O_CLOEXEC, which are the same on every Linux processor that .NET runs on, and macOS's.
    private const int LinuxNoWaiting = 0x800 | 0x80000;
    private const int AppleNoWaiting = 0x4 | 0x1000000;
    private const int LinuxCloseOnExec = 0x80000;
    private const int AppleCloseOnExec = 0x1000000;
    private const int LinuxLinkLoop = 40;
    private const int AppleLinkLoop = 62;

    /// <summary>The whole of an ordinary file of at most <paramref name="limit"/> bytes; null where nothing lies.</summary>
    /// <exception cref="IOException">Something else lies there, or it cannot be read; the message says which.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    public static byte[]? ReadAll(string path, int limit)
    {
        if (!Path.Exists(path))
            return null;
        using var handle = OpenWithoutWaiting(path);
        try
        {
            var length = RandomAccess.GetLength(handle);
            if (length > limit)
                throw new IOException($"it is larger than {limit / Megabyte} MB");

            // One byte more than the file claims: only a device or a file that is being written gives it.
            var bytes = new byte[length + 1];
            var read = 0;
            for (int got; read < bytes.Length && (got = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0;)
                read += got;
            if (read > length)
                throw new IOException("it is not an ordinary file");
            Array.Resize(ref bytes, read);
            return bytes;
        }
        catch (NotSupportedException)
        {
            throw new IOException("it is not an ordinary file");
        }
    }

    /// <summary>False where a folder, a link (even one that leads nowhere), a pipe or a device lies; true for an ordinary file or nothing.</summary>
    public static bool IsOrdinaryOrMissing(string path)
    {
        // A link is checked first: one that leads nowhere is not nothing.
        if (IsLink(path))
            return false;
        if (!Path.Exists(path))
            return true;
        if (Directory.Exists(path))
            return false;
        try
        {
            using var handle = OpenWithoutWaiting(path);
            _ = RandomAccess.GetLength(handle);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return false;
        }
    }

    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Something lies at the path, a link that leads nowhere too.</summary>
    public static bool Lies(string path) => Path.Exists(path) || IsLink(path);

    /// <summary>A folder that is really there, not a link to one.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && !IsLink(path);

    /// <summary>Renames whatever lies at a path, itself and not what a link points at, within its folder.</summary>
    public static void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }

    /// <summary>Puts all that was written to the file on the disk.</summary>
    /// <exception cref="IOException">The disk failed to take it.</exception>
    public static void SyncFile(FileStream stream)
    {
        stream.Flush(flushToDisk: !IsUnix);
        if (IsUnix && Sync((int)stream.SafeFileHandle.DangerousGetHandle()) != 0)
            throw new IOException($"the file could not be written to the disk ({LastError()})");
    }

    /// <summary>Puts a folder's names on the disk, after a rename in it; nothing on Windows (see above).</summary>
    /// <exception cref="IOException">The disk failed to take them.</exception>
    public static void SyncFolder(string folder)
    {
        if (!IsUnix)
            return;
        var descriptor = Open(folder, OperatingSystem.IsLinux() ? LinuxCloseOnExec : AppleCloseOnExec);
        if (descriptor < 0)
            throw new IOException($"the folder cannot be opened to be synced ({LastError()})");
        var synced = Sync(descriptor) == 0;
        var error = LastError();
        _ = Close(descriptor);
        if (!synced)
            throw new IOException($"the folder could not be written to the disk ({error})");
    }

    /// <summary>True where the path, or a folder on the way to it, is a loop of links that never ends in a file.</summary>
    public static bool IsLinkLoop(string path)
    {
        if (!IsUnix)
            return false;
        var descriptor = Open(path, OperatingSystem.IsLinux() ? LinuxNoWaiting : AppleNoWaiting);
        if (descriptor >= 0)
        {
            _ = Close(descriptor);
            return false;
        }

        return Marshal.GetLastPInvokeError() == (OperatingSystem.IsLinux() ? LinuxLinkLoop : AppleLinkLoop);
    }

    private static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static string LastError() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        // The lock is read while it is held for writing, which Windows allows only to a reader that shares writing.
        if (!IsUnix)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var descriptor = Open(path, OperatingSystem.IsLinux() ? LinuxNoWaiting : AppleNoWaiting);
        if (descriptor < 0)
        {
            // EPERM and EACCES, the same on Linux and macOS: a file that this user may not open, as .NET tells it.
            var isRefused = Marshal.GetLastPInvokeError() is 1 or 13;
            throw isRefused ? new UnauthorizedAccessException(LastError()) : new IOException(LastError());
        }

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
