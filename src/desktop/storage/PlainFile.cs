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
/// disk; a folder cannot be opened to be flushed, and NTFS keeps a rename in its journal. .NET tells neither what a file
/// is nor how many names it has: Linux's statx lays that out the same on every processor, and macOS's stat with 64-bit
/// file numbers the same on Intel and Arm.
/// </remarks>
public static class PlainFile
{
    private const int Megabyte = 1 << 20;

    // The values of O_NONBLOCK | O_CLOEXEC, which are the same on every Linux processor that .NET runs on, and macOS's.
    private const int LinuxNoWaiting = 0x800 | 0x80000;
    private const int AppleNoWaiting = 0x4 | 0x1000000;
    private const int LinuxCloseOnExec = 0x80000;
    private const int AppleCloseOnExec = 0x1000000;

    // O_RDONLY, O_RDWR, and O_NOFOLLOW, whose value differs between Linux's processors.
    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
    private const int LinuxNoFollowing = 0x20000;
    private const int LinuxArmNoFollowing = 0x8000;
    private const int AppleNoFollowing = 0x100;

    // flock: an exclusive lock, refused at once rather than waited for.
    private const int LockExclusive = 2;
    private const int LockNoWaiting = 4;

    // statx, which lays its answer out the same on every Linux processor.
    private const int CurrentFolder = -100;
    private const int NoFollowing = 0x100;
    private const int OfDescriptor = 0x1000;
    private const uint BasicFacts = 0x7FF;
    private const int StatxBytes = 256;

    // The kind of file in the top bits of its mode, the same on Linux and macOS.
    private const int KindBits = 0xF000;
    private const int FileBits = 0x8000;
    private const int FolderBits = 0x4000;
    private const int LinkBits = 0xA000;
    private const int PipeBits = 0x1000;

    // Room for statx's answer, and for macOS's struct stat with 64-bit file numbers (144 bytes).
    private const int FactBytes = StatxBytes;

    // Where each fact lies, in bytes: in struct statx, and in macOS's struct stat.
    private const int LinuxLinks = 16;
    private const int LinuxOwner = 20;
    private const int LinuxMode = 28;
    private const int LinuxNumber = 32;
    private const int LinuxDeviceMajor = 136;
    private const int LinuxDeviceMinor = 140;
    private const int AppleDevice = 0;
    private const int AppleMode = 4;
    private const int AppleLinks = 6;
    private const int AppleNumber = 8;
    private const int AppleOwner = 16;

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

        return Marshal.GetLastPInvokeError() == ErrorNumbers.LinkLoop;
    }

    /// <summary>What lies at the path, itself and not what a link points at; null where nothing does.</summary>
    /// <exception cref="IOException">It cannot be looked at; <see cref="Exception.HResult"/> is the C library's error.</exception>
    public static FileIdentity? Identify(string path)
    {
        if (!IsUnix)
            throw new PlatformNotSupportedException();
        var facts = new byte[FactBytes];
        var done = OperatingSystem.IsLinux() ? Statx(CurrentFolder, path, NoFollowing, BasicFacts, facts)
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? AppleLstatX64(path, facts) : AppleLstat(path, facts);
        if (done == 0)
            return Read(facts);
        var error = Marshal.GetLastPInvokeError();
        return error is ErrorNumbers.NoEntry or ErrorNumbers.NotFolder ? null : throw Fault(error);
    }

    /// <summary>What an open file is.</summary>
    public static FileIdentity Identify(SafeFileHandle handle)
    {
        if (!IsUnix)
            throw new PlatformNotSupportedException();
        var facts = new byte[FactBytes];
        var descriptor = (int)handle.DangerousGetHandle();
        var done = OperatingSystem.IsLinux() ? Statx(descriptor, "", OfDescriptor, BasicFacts, facts)
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? AppleFstatX64(descriptor, facts) : AppleFstat(descriptor, facts);
        return done == 0 ? Read(facts) : throw Fault(Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Opens what lies at the path without waiting on a pipe and without following a link: where a link lies, it fails
    /// with <see cref="ErrorNumbers.LinkLoop"/>. Nothing is created.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened; <see cref="Exception.HResult"/> is the C library's error.</exception>
    public static SafeFileHandle OpenInPlace(string path, bool forWriting)
    {
        var descriptor = Open(path, (forWriting ? ReadWrite : ReadOnly) | NoWaiting | NoFollowingHere);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Fault(Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Takes an exclusive lock on an open file, or on a folder, which goes with the process; false where another open
    /// file holds it.
    /// </summary>
    /// <exception cref="IOException">It cannot be locked at all, as on some network disks.</exception>
    public static bool TryLock(SafeFileHandle handle)
    {
        if (Flock((int)handle.DangerousGetHandle(), LockExclusive | LockNoWaiting) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error == ErrorNumbers.WouldBlock ? false : throw Fault(error);
    }

    /// <summary>Opens a folder, following a link to it, so that it can be locked.</summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static SafeFileHandle OpenFolder(string path) => OpenWithoutWaiting(path);

    /// <summary>The C library's error as the exception that the game's file code catches.</summary>
    public static IOException Fault(int error) => new(Marshal.GetPInvokeErrorMessage(error), error);

    private static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static int NoWaiting => OperatingSystem.IsLinux() ? LinuxNoWaiting : AppleNoWaiting;

    private static int NoFollowingHere => !OperatingSystem.IsLinux() ? AppleNoFollowing
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? LinuxArmNoFollowing : LinuxNoFollowing;

    private static FileIdentity Read(byte[] facts)
    {
        var span = facts.AsSpan();
        if (OperatingSystem.IsLinux())
        {
            var device = (ulong)Field<uint>(span, LinuxDeviceMajor) << 32 | Field<uint>(span, LinuxDeviceMinor);
            return new(device, Field<ulong>(span, LinuxNumber), KindOf(Field<ushort>(span, LinuxMode)), Field<uint>(span, LinuxLinks),
                Field<uint>(span, LinuxOwner));
        }

        return new((ulong)Field<int>(span, AppleDevice), Field<ulong>(span, AppleNumber), KindOf(Field<ushort>(span, AppleMode)),
            Field<ushort>(span, AppleLinks), Field<uint>(span, AppleOwner));
    }

    private static T Field<T>(Span<byte> facts, int offset)
        where T : unmanaged => MemoryMarshal.Read<T>(facts[offset..]);

    private static FileKind KindOf(int mode) => (mode & KindBits) switch
    {
        FileBits => FileKind.File,
        FolderBits => FileKind.Folder,
        LinkBits => FileKind.Link,
        PipeBits => FileKind.Pipe,
        _ => FileKind.Other,
    };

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
            throw isRefused ? new UnauthorizedAccessException(LastError()) : Fault(Marshal.GetLastPInvokeError());
        }

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] facts);

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int AppleLstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] facts);

    [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
    private static extern int AppleLstatX64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] facts);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int AppleFstat(int descriptor, byte[] facts);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int AppleFstatX64(int descriptor, byte[] facts);
}
