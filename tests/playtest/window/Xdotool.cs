using System.Diagnostics;

namespace Talvoran.Playtest;

/// <summary>Works the mouse, the keys and the windows of the X server from outside the game.</summary>
public static class Xdotool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>What the command printed.</returns>
    public static string Run(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        if (tool.WaitForExit(Patience))
            return tool.StandardOutput.ReadToEnd().Trim();
        tool.Kill();
        throw new TimeoutException($"xdotool {command} does not end.");
    }
}
