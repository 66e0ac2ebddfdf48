using System.Runtime.InteropServices;
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>A virtual screen for the tests that open real windows, so that they never touch the developer's desktop.</summary>
public sealed class ScreenFixture : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen screen = new();

    // The server ends by itself a while after its last client, and tests that play on screens of their own may take longer.
    private readonly nint client;

    public ScreenFixture()
    {
        screen.Adopt();
        client = OpenDisplay(screen.Name);
    }

    /// <summary>Waits for the game's window and returns its id.</summary>
    public static string FindWindow()
    {
        var window = Xdotool.Run($"search --sync --onlyvisible --name ^{GameWindow.Title}$");
        Assert.NotEmpty(window);
        return window;
    }

    public void Dispose()
    {
        if (client != 0)
            _ = CloseDisplay(client);
        screen.Dispose();
    }

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);
}
