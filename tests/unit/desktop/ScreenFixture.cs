using System.Diagnostics;

namespace Talvoran.Tests;

/// <summary>A virtual screen for the tests that open real windows, so that they never touch the developer's desktop.</summary>
public sealed class ScreenFixture : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen screen = new();

    public ScreenFixture() => screen.Adopt();

    /// <summary>Runs xdotool on this screen and returns what it printed.</summary>
    public static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        if (!tool.WaitForExit(Patience))
            tool.Kill();
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Waits for the game's window and returns its id.</summary>
    public static string FindWindow()
    {
        var window = Xdotool("search --sync --onlyvisible --name ^Talvoran$");
        Assert.NotEmpty(window);
        return window;
    }

    public void Dispose() => screen.Dispose();
}
