using System.Diagnostics;

namespace Talvoran.Tests;

/// <summary>
/// Makes a folder refuse writes until disposed. Permissions do not stop the superuser, so it is then mounted over itself
/// read-only, as on a disk that went read-only.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string path;
    private readonly bool isMounted;

    private ReadOnlyFolder(string path, bool isMounted) => (this.path, this.isMounted) = (path, isMounted);

    public static ReadOnlyFolder Make(string path)
    {
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return new(path, isMounted: false);
        }

        Run("mount", "--bind", path, path);
        Run("mount", "-o", "remount,ro,bind", path, path);
        return new(path, isMounted: true);
    }

    public void Dispose()
    {
        if (isMounted)
            Run("umount", path);
        else
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed: {errors}");
    }
}
