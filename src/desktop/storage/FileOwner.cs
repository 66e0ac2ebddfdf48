using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>Who owns a file, by name, for a message that tells the player how to get a save back.</summary>
/// <remarks>
/// .NET does not tell a file's owner. Linux: statx, whose layout is the same on every processor. macOS: stat with its
/// 64-bit file numbers, whose owner lies at the same place on Intel and Arm. Windows: unknown, and the message says so.
/// </remarks>
public static class FileOwner
{
    private const int AtWorkingFolder = -100;
    private const int AtNoFollow = 0x100;
    private const uint StatxOwner = 0x8;

    // Where the owner's number lies: in struct statx on Linux, in struct stat on macOS.
    private const int LinuxOwnerOffset = 20;
    private const int AppleOwnerOffset = 16;
    private const int StatBytes = 512;

    /// <summary>The name of the owner of whatever lies at the path, not of what a link points at; null where it cannot be told.</summary>
    public static string? Of(string path)
    {
        if (OwnerNumber(path) is not { } number)
            return null;
        var entry = OperatingSystem.IsWindows() ? 0 : PasswordEntry(number);
        return entry != 0 && Marshal.ReadIntPtr(entry) is var name && name != 0
            ? Marshal.PtrToStringUTF8(name)
            : $"user {number}";
    }

    private static uint? OwnerNumber(string path)
    {
        var buffer = new byte[StatBytes];
        if (OperatingSystem.IsLinux())
            return Statx(AtWorkingFolder, path, AtNoFollow, StatxOwner, buffer) == 0 ? BitConverter.ToUInt32(buffer, LinuxOwnerOffset) : null;
        if (OperatingSystem.IsMacOS())
        {
            var found = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? IntelLinkStat(path, buffer) : LinkStat(path, buffer);
            return found == 0 ? BitConverter.ToUInt32(buffer, AppleOwnerOffset) : null;
        }

        return null;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    // On Intel the plain name keeps an older layout, with a shorter file number before the owner.
    [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
    private static extern int IntelLinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    [DllImport("libc", EntryPoint = "getpwuid")]
    private static extern nint PasswordEntry(uint user);
}
