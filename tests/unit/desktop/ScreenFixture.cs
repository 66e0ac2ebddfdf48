using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>A virtual screen for the tests that open real windows, so that they never touch the developer's desktop.</summary>
public sealed class ScreenFixture : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen screen = new();

    public ScreenFixture() => screen.Adopt();

    /// <summary>Waits for the game's window and returns its id.</summary>
    public static string FindWindow()
    {
        var window = Xdotool.Run($"search --sync --onlyvisible --name ^{GameWindow.Title}$");
        Assert.NotEmpty(window);
        return window;
    }

    public void Dispose() => screen.Dispose();
}
