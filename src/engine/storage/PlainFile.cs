using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Talvoran.Engine;

/// <summary>
/// Files in a folder where anything may lie under a file's name: a pipe, a device, a folder or a link. Nothing here waits
/// on a pipe, reads past a bound or follows a link to change what it points at.
/// </summary>
public static class PlainFile
{
    private const int Megabyte = 1 << 20;

    // .NET opens files only in a way that waits for a pipe's writer; these flags open without waiting.
    private const int LinuxNoWaiting = 0x800 | 0x80000;
    private const int AppleNoWaiting = 0x4 | 0x1000000;

    /// <summary>The whole of an ordinary file of at most <paramref name="limit"/> bytes; null where nothing lies.</summary>
    /// <exception cref="IOException">Something else lies there, or it cannot be read; the message says which.</exception>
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

    /// <summary>False where a folder, a link, a pipe or a device lies; true for an ordinary file or nothing.</summary>
    public static bool IsOrdinaryOrMissing(string path)
    {
        if (!Path.Exists(path))
            return true;
        if (IsLink(path) || Directory.Exists(path))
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

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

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

    /// <summary>Removes whatever lies at a path, except a folder that is really there; a link goes, and not its target.</summary>
    public static void RemoveUnlessFolder(string path)
    {
        if (Path.Exists(path) && !IsFolder(path))
            File.Delete(path);
    }

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        // Elsewhere a file's name in a folder is never a pipe.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var descriptor = Open(path, OperatingSystem.IsLinux() ? LinuxNoWaiting : AppleNoWaiting);
        if (descriptor < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
