using System.ComponentModel;
using System.Diagnostics;
using Talvoran.Desktop;
using static SDL.SDL3;

namespace Talvoran.Playtest;

/// <summary>An X server of our own, with no monitor, for runs that need a real window.</summary>
public sealed class VirtualScreen : IDisposable
{
    // The server ends by itself this long after its last client, so a killed run leaves nothing behind.
    private const int LingerSeconds = 30;

    private readonly Process server;
    private bool isDisposed;

    /// <param name="depthBits">Colour bits a pixel; 8 is a palette, which OpenGL does not draw on.</param>
    /// <param name="hasGl">Whether the server offers OpenGL.</param>
    /// <param name="size">Its pixels, such as 2560x1440.</param>
    /// <param name="options">More of the server's options, such as its -auth file.</param>
    public VirtualScreen(int depthBits = 24, bool hasGl = true, string size = "2560x1440", string options = "")
    {
        var screen = $"{size}x{depthBits} {options}" + (hasGl ? "" : " -extension GLX");
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {screen} -nolisten tcp -terminate {LingerSeconds}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display and no Xvfb (Debian and Ubuntu: apt install xvfb).");
        }

        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    /// <summary>The value of DISPLAY that leads to this screen.</summary>
    public string Name { get; }

    /// <summary>Gives this process a screen for the rest of its life, unless it has one.</summary>
    public static void EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;
        var screen = new VirtualScreen();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => screen.Dispose();
        screen.Adopt();
    }

    /// <summary>Sets an environment variable for this process, its native libraries and its children.</summary>
    public static void SetVariable(string name, string value)
    {
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        Environment.SetEnvironmentVariable(name, value);
        SDL_setenv_unsafe(name, value, 1);
    }

    /// <summary>Sends the windows of this process and of its children here.</summary>
    public void Adopt()
    {
        SetVariable("DISPLAY", Name);
        SetVariable("SDL_VIDEO_DRIVER", "x11");
    }

    /// <summary>Stops the server where it is, as a server that has hung: its clients wait for it.</summary>
    public void Freeze() => Signals.Send(server, Signals.Stop);

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;

        // A server that is asked, rather than killed, removes its socket.
        if (!server.HasExited)
        {
            Signals.Send(server, Signals.Terminate);
            Signals.Send(server, Signals.Continue);
        }
        server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
