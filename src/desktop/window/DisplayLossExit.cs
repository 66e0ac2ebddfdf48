using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>
/// Ends the game with a line of its own, and its progress saved, when its X server goes away, closes the game's connection,
/// or refuses one of its requests, as when another program destroys its window. Xlib's own handlers would end it with
/// Xlib's message and nothing saved.
/// </summary>
public static unsafe class DisplayLossExit
{
    /// <summary>The game's exit code when the display goes away under it or refuses it.</summary>
    public const int ExitCode = 4;

    private static int glxRequest = -1;

    private static string Name => Xlib.DisplayName;

    /// <summary>From now on, X ends the game through here. SDL sets handlers of its own as it starts, so it comes after.</summary>
    /// <param name="glxRequest">The number of the server's OpenGL requests, if it has them.</param>
    public static void Install(int? glxRequest)
    {
        DisplayLossExit.glxRequest = glxRequest ?? -1;
        _ = Xlib.SetIOErrorHandler(&OnLost);
        _ = Xlib.SetErrorHandler(&OnRefused);
    }

    // Xlib ends the process as soon as this returns, so it must not.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        End("has gone away or closed the game's connection");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefused(nint display, Xlib.ErrorEvent* error)
    {
        var text = stackalloc byte[128];
        _ = Xlib.GetErrorText(display, error->Code, text, 128);
        var what = Marshal.PtrToStringUTF8((nint)text) ?? $"error {error->Code}";

        // Mesa asks the server for a context when it could not map its own driver, which happens when memory runs short.
        if (error->Request == glxRequest && SystemLimits.IsAddressSpaceLimited)
            MemoryShortage.End();
        End($"refused a request of the game's ({what}), as when another program closes its window");
        return 0;
    }

    private static void End(string what)
    {
        // X is used on the main thread, between steps. On another thread the main one may be in the middle of a call.
        if (!GameExit.IsOnMainThread)
        {
            GameExit.Leave(ExitCode, _ => $"The display {Name} {what} while the game drew or played sound away from its "
                + "main thread, so the game has ended with its progress as it was last saved.", save: false);
        }

        GameExit.Leave(ExitCode, saving => saving switch
        {
            GameExit.Saving.Saved => $"The display {Name} {what}, so the game has ended. Its progress is saved.",
            GameExit.Saving.AsLastSaved => $"The display {Name} {what}, so the game has ended, with its progress as it was last saved.",
            _ => $"The display {Name} {what}, so the game has ended, and its latest progress could not be saved.",
        });
    }
}
