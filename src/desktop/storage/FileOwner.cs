using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>Who owns a file, by name, for a message that tells the player how to get a save back.</summary>
/// <remarks>Windows: unknown, and the message says so.</remarks>
public static class FileOwner
{
    /// <summary>The name of the owner of whatever lies at the path, not of what a link points at; null where it cannot be told.</summary>
    public static string? Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;
        try
        {
            if (PlainFile.Identify(path) is not { } found)
                return null;

            // The name is the first field of the C library's entry for a user, on Linux and macOS alike.
            var entry = PasswordEntry(found.Owner);
            return entry != 0 && Marshal.ReadIntPtr(entry) is var name && name != 0
                ? Marshal.PtrToStringUTF8(name)
                : $"user {found.Owner}";
        }
        catch (IOException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "getpwuid")]
    private static extern nint PasswordEntry(uint user);
}
