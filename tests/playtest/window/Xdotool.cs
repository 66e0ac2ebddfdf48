using System.Diagnostics;

namespace Talvoran.Playtest;

/// <summary>Works the mouse, the keys and the windows of the X server from outside the game.</summary>
public static class Xdotool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>What the command printed.</returns>
    /// <param name="display">The screen, where it is not this process's own.</param>
    public static string Run(string command, string? display = null)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        if (tool.WaitForExit(Patience))
            return tool.StandardOutput.ReadToEnd().Trim();
        tool.Kill();
        throw new TimeoutException($"xdotool {command} does not end.");
    }
}
