using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>The X server that DISPLAY names: what it lacks when no window opens on it, and the game's own line when it goes.</summary>
public static unsafe class XDisplay
{
    /// <summary>The game's exit code when the display goes away under it.</summary>
    public const int LostExitCode = 4;

    // A server of this many bits a pixel or fewer draws from a palette, and OpenGL wants true colour.
    private const int MostPaletteBits = 8;
    private const int ProposedBits = 24;

    // The same library that SDL loads, so that a handler set here is the one its connection calls.
    private const string Library = "libX11.so.6";

    private static string Name => Environment.GetEnvironmentVariable("DISPLAY") ?? "";

    /// <summary>Why no window could open, as the player can act on it; <paramref name="reason"/> is SDL's own account.</summary>
    public static string Explain(string reason)
    {
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!OperatingSystem.IsLinux() || (Name == "" && !hasWayland))
            return "There is no display to open a window on. Start the game from a desktop, or set DISPLAY or WAYLAND_DISPLAY.";
        if (Name == "")
            return $"The Wayland display cannot be used ({reason}). Start the game from a desktop, or set DISPLAY.";

        return Ask(Name) switch
        {
            null => $"The display {Name} does not answer. Start the game from a desktop, or set DISPLAY to a running X server.",
            { Depth: <= MostPaletteBits } server => $"The display {Name} has {server.Depth}-bit colour, a palette, and OpenGL "
                + $"draws in true colour. Set the display to {ProposedBits}-bit colour (Xvfb: -screen 0 1280x720x{ProposedBits}).",
            _ => $"The display {Name} cannot be used ({reason}).",
        };
    }

    /// <summary>Why there is no OpenGL, where the X server itself lacks it; null where it is not the server.</summary>
    public static string? ExplainNoGl() => Ask(Name) is { HasGlx: false }
        ? $"The display {Name} has no OpenGL: its X server lacks the GLX extension. Start the game on a desktop with OpenGL "
            + "(Xvfb has it unless it is started with -extension GLX)."
        : null;

    /// <summary>From now on, losing the X server ends the game with a line of its own and <see cref="LostExitCode"/>.</summary>
    public static void ReportLoss()
    {
        if (OperatingSystem.IsLinux() && Name != "")
            _ = SetIOErrorHandler(&OnLost);
    }

    /// <returns>What the server at that name offers, or null when nothing answers there.</returns>
    private static (int Depth, bool HasGlx)? Ask(string name)
    {
        if (!OperatingSystem.IsLinux() || name == "")
            return null;
        nint display;
        try
        {
            display = Open(name);
        }
        catch (DllNotFoundException)
        {
            return null;
        }

        if (display == 0)
            return null;
        var depth = DefaultDepth(display, DefaultScreen(display));
        var hasGlx = QueryExtension(display, "GLX", out _, out _, out _) != 0;
        _ = Close(display);
        return (depth, hasGlx);
    }

    // Xlib ends the process as soon as this returns, so it must not. The game's progress was saved at the end of the last
    // step; what the present one changed is saved here, since X is used on the main thread alone, between steps.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        Prefs.Commit();
        Console.Error.WriteLine(Prefs.IsFailing
            ? $"The display {Name} has gone away, so the game has ended, and its latest progress could not be saved."
            : $"The display {Name} has gone away, so the game has ended. Its progress is saved.");
        Environment.Exit(LostExitCode);
        return 0;
    }

    [DllImport(Library, EntryPoint = "XOpenDisplay")]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    private static extern int Close(nint display);

    [DllImport(Library, EntryPoint = "XDefaultScreen")]
    private static extern int DefaultScreen(nint display);

    [DllImport(Library, EntryPoint = "XDefaultDepth")]
    private static extern int DefaultDepth(nint display, int screen);

    [DllImport(Library, EntryPoint = "XQueryExtension")]
    private static extern int QueryExtension(
        nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static extern nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
