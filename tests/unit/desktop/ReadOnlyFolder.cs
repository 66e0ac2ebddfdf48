using System.Diagnostics;

namespace Talvoran.Tests;

/// <summary>
/// Makes a folder refuse writes to the game until disposed, for an ordinary user and for the superuser alike. Where the
/// superuser may mount, the folder is mounted over itself read-only, as on a disk that went read-only. Elsewhere its
/// permissions are taken away; since they do not stop the superuser, the game is then started without the superuser's
/// capabilities (<see cref="Command"/>), as a process whose rights are only those of the folder's owner.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Unwritable = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    private readonly string path;
    private bool isMounted;

    private ReadOnlyFolder(string path, bool isMounted) => (this.path, this.isMounted) = (path, isMounted);

    /// <summary>How the folder refuses writes: "mount", "permissions" or "permissions, without the superuser's rights".</summary>
    public string Kind => isMounted ? "mount" : Superuser.Is ? "permissions, without the superuser's rights" : "permissions";

    public static ReadOnlyFolder Make(string path)
    {
        if (Superuser.Is && Run("mount", "--bind", path, path))
        {
            if (Run("mount", "-o", "remount,ro,bind", path, path))
                return new(path, isMounted: true);
            _ = Run("umount", path);
        }

        File.SetUnixFileMode(path, Unwritable);
        return new(path, isMounted: false);
    }

    /// <summary>A command that starts the program with rights that the folder refuses.</summary>
    public ProcessStartInfo Command(string program, params string[] arguments) =>
        isMounted ? new(program, arguments) : Superuser.WithoutRights(program, arguments);

    /// <summary>Lets the folder take writes again, before it is disposed.</summary>
    public void Lift()
    {
        if (isMounted)
        {
            if (!Run("umount", path))
                throw new InvalidOperationException($"{path} could not be unmounted.");
            isMounted = false;
        }

        File.SetUnixFileMode(path, Writable);
    }

    public void Dispose() => Lift();

    /// <summary>Runs a system tool to its end; whether it did what was asked.</summary>
    internal static bool Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        _ = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
