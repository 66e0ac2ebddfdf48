using System.ComponentModel;
using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>
/// A new Windows profile of Wine's in a temporary folder, as on a machine where the game has never run. It has a home
/// folder of its own, so that its user's folders lead nowhere else. Its programs share a Wine server, which ends with it.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    // Otherwise Wine offers to install its own .NET Framework and web browser, and waits for an answer.
    private const string NoInstallers = "mscoree,mshtml=";

    // Otherwise a program that crashes waits for a debugger's window to be closed.
    private const string NoDebugger = "winedbg.exe=d";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly TempFolder folder = new();

    /// <summary>Makes the profile, which takes a few seconds.</summary>
    public WinePrefix()
    {
        Directory.CreateDirectory(Home);
        var boot = Command("wineboot", "-i");
        boot.Environment["WINEDLLOVERRIDES"] = $"{NoInstallers};{NoDebugger}";
        try
        {
            Run(boot);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The folders of the profile's users, the shared one aside.</summary>
    public string[] Users =>
        [.. Directory.GetDirectories(Path.Combine(Root, "drive_c", "users")).Where(user => Path.GetFileName(user) != "Public")];

    /// <summary>The profile's folder, which holds its drive C.</summary>
    public string Root => folder.PathOf("prefix");

    private string Home => folder.PathOf("home");

    /// <summary>The command that runs a Windows program in this profile.</summary>
    public ProcessStartInfo Command(string program, params string[] arguments)
    {
        var start = InProfile(new("wine", [program, .. arguments]));

        // The runtime loads assemblies as Windows does, which takes Wine's own mscoree.dll.
        start.Environment["WINEDLLOVERRIDES"] = NoDebugger;
        return start;
    }

    public void Dispose()
    {
        // Ends this profile's server and the services that it keeps running, and no other.
        Run(InProfile(new("wineserver", "-k")), mayFail: true);
        folder.Dispose();
    }

    /// <summary>Runs a tool to its end, keeping what it says unless it fails.</summary>
    private static void Run(ProcessStartInfo start, bool mayFail = false)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        Process tool;
        try
        {
            tool = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("Wine is missing (Debian and Ubuntu: apt install wine wine64).");
        }

        using (tool)
        {
            var said = Task.WhenAll(tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
            var command = $"{start.FileName} {string.Join(' ', start.ArgumentList)}";
            if (!tool.WaitForExit(Patience))
            {
                tool.Kill();
                throw new TimeoutException($"{command} does not end.");
            }

            if (tool.ExitCode != 0 && !mayFail)
                throw new StartupException($"{command} failed with code {tool.ExitCode}:\n{string.Concat(said.Result)}");
        }
    }

    private ProcessStartInfo InProfile(ProcessStartInfo start)
    {
        start.Environment["WINEPREFIX"] = Root;
        start.Environment["WINEARCH"] = "win64";
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["HOME"] = Home;
        return start;
    }
}
