using System.Net.Sockets;

namespace Talvoran.Desktop;

/// <summary>Tells what is wrong with the display that DISPLAY names, as the player can act on it, and never waits on it for long.</summary>
public static class DisplayDiagnosis
{
    /// <summary>How long an X server has to accept the game's connection and answer its first questions.</summary>
    public static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(5);

    // A server of this many bits a pixel or fewer draws from a palette, and OpenGL wants true colour.
    private const int MostPaletteBits = 8;
    private const int ProposedBits = 24;

    private const int FirstTcpPort = 6000;
    private const string SocketFolder = "/tmp/.X11-unix/X";

    private static Server? known;

    /// <summary>What the server offers, or why the game cannot use it.</summary>
    private enum Answer
    {
        Answers,
        Silent,
        Refuses,
        Absent,
    }

    private static string Name => Xlib.DisplayName;

    /// <summary>The number of the OpenGL requests of the server that answered, if it has them.</summary>
    public static int? GlxRequest => known is { Answer: Answer.Answers, GlxRequest: >= 0 } server ? server.GlxRequest : null;

    /// <summary>Whether the window will be opened through X, and not on Wayland, or by a driver that the player chose.</summary>
    public static bool IsX11 => OperatingSystem.IsLinux() && Name != ""
        && (ChosenDriver is null ? !IsSet("WAYLAND_DISPLAY") : ChosenDriver.Split(',')[0] == "x11");

    private static string? ChosenDriver => IsSet("SDL_VIDEO_DRIVER") ? Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") : null;

    /// <summary>Asks the X server, within <see cref="AnswerLimit"/>, whether it takes the game's connection.</summary>
    /// <exception cref="StartupException">It does not answer, refuses, or is not there.</exception>
    public static void Check()
    {
        if (!IsX11)
            return;
        var server = Ask();
        if (server.Answer != Answer.Answers)
            throw new StartupException(Explain(""));
    }

    /// <summary>Why no window could open, as the player can act on it; <paramref name="reason"/> is SDL's own account.</summary>
    public static string Explain(string reason)
    {
        var hasWayland = IsSet("WAYLAND_DISPLAY");
        if (ChosenDriver is { } driver && driver.Split(',')[0] is not ("x11" or "wayland"))
        {
            return $"SDL_VIDEO_DRIVER is set to '{driver}', which opens no window that can be seen here"
                + (reason == "" ? "" : $" ({reason})") + ". Unset it (unset SDL_VIDEO_DRIVER) and start the game again.";
        }

        if (!OperatingSystem.IsLinux() || (Name == "" && !hasWayland))
            return "There is no display to open a window on. Start the game from a desktop, or set DISPLAY or WAYLAND_DISPLAY.";
        if (Name == "")
            return $"The Wayland display cannot be used ({reason}). Start the game from a desktop, or set DISPLAY.";

        return Ask() switch
        {
            { Answer: Answer.Absent } => $"The display {Name} does not answer: no X server is there. Start the game from a "
                + "desktop, or set DISPLAY to a running X server.",
            { Answer: Answer.Silent } => $"The display {Name} does not answer: something is there, but it has not spoken "
                + $"within {AnswerLimit.TotalSeconds:0} s as an X server does. Start the game from a desktop, or set DISPLAY "
                + "to a running X server.",
            { Answer: Answer.Refuses } => $"The display {Name} refuses the game's connection. Check that XAUTHORITY names "
                + "the file with that X server's key (now: "
                + (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } file ? file : "~/.Xauthority")
                + "), or let the game in on the desktop with xhost.",
            { Depth: <= MostPaletteBits } server => $"The display {Name} has {server.Depth}-bit colour, a palette, and "
                + $"OpenGL draws in true colour. Set the display to {ProposedBits}-bit colour (Xvfb: -screen 0 "
                + $"1280x720x{ProposedBits}).",
            _ => $"The display {Name} cannot be used ({reason}).",
        };
    }

    /// <summary>Why there is no OpenGL, where the X server itself lacks it; null where it is not the server.</summary>
    public static string? ExplainNoGl() => IsX11 && Ask() is { Answer: Answer.Answers, GlxRequest: < 0 }
        ? $"The display {Name} has no OpenGL: its X server lacks the GLX extension. Start the game on a desktop with OpenGL "
            + "(Xvfb has it unless it is started with -extension GLX)."
        : null;

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>What the server at DISPLAY offers. Xlib waits for ever on a server that does not speak, so a thread waits.</summary>
    private static Server Ask()
    {
        if (known is { } server && server.Name == Name)
            return server;
        var name = Name;
        var asking = Task.Run(() => Connect(name));
        var answer = asking.Wait(AnswerLimit) ? asking.Result : new(name, Answer.Silent, 0, -1);
        if (answer.Answer == Answer.Absent && IsListening(name))
            answer = answer with { Answer = Answer.Refuses };
        return (known = answer).Value;
    }

    private static Server Connect(string name)
    {
        nint display;
        try
        {
            display = Xlib.Open(name);
        }
        catch (DllNotFoundException)
        {
            return new(name, Answer.Absent, 0, -1);
        }

        if (display == 0)
            return new(name, Answer.Absent, 0, -1);
        var depth = Xlib.DefaultDepth(display, Xlib.DefaultScreen(display));
        var glx = Xlib.QueryExtension(display, "GLX", out var opcode, out _, out _) != 0 ? opcode : -1;
        _ = Xlib.Close(display);
        return new(name, Answer.Answers, depth, glx);
    }

    /// <summary>Whether something takes connections where the display is, so that a failed open was a refusal.</summary>
    private static bool IsListening(string name)
    {
        var colon = name.LastIndexOf(':');
        if (colon < 0 || !int.TryParse(name.AsSpan(colon + 1).ToString().Split('.')[0], out var number))
            return false;
        var host = name[..colon];
        if (host.StartsWith("tcp/", StringComparison.Ordinal))
            host = host[4..];
        try
        {
            using var socket = host is "" or "unix"
                ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
                : new Socket(SocketType.Stream, ProtocolType.Tcp);
            var connecting = host is "" or "unix"
                ? socket.ConnectAsync(new UnixDomainSocketEndPoint(SocketFolder + number))
                : socket.ConnectAsync(host, FirstTcpPort + number);
            return connecting.Wait(AnswerLimit);
        }
        catch (Exception fault) when (fault is SocketException or AggregateException or IOException)
        {
            return false;
        }
    }

    private readonly record struct Server(string Name, Answer Answer, int Depth, int GlxRequest);
}
