using System.Runtime.InteropServices;

namespace Talvoran.Playtest;

/// <summary>A window on the X server, for what xdotool cannot do: look at it, and treat it as a window manager does.</summary>
public sealed class XWindow(nint id) : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int ZPixmap = 2;
    private const nint AllPlanes = -1;
    private const int EventWords = 24;
    private const int LeftButton = 1, AnyModifier = 1 << 15, ButtonPressMask = 4;
    private const int GrabModeSync = 0, GrabModeAsync = 1, ReplayPointer = 2;

    private readonly nint display = XOpenDisplay(0);

    /// <summary>The colours, as 0xRRGGBB, of a row of pixels that is counted from the top.</summary>
    public int[] Row(int y, int width)
    {
        var image = XGetImage(display, id, 0, y, width, 1, AllPlanes, ZPixmap);
        int[] row = [.. Enumerable.Range(0, width).Select(x => (int)XGetPixel(image, x, 0) & 0xFFFFFF)];
        _ = XDestroyImage(image);
        return row;
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void AskToClose()
    {
        // An XClientMessageEvent, each of whose fields takes one machine word.
        var message = new nint[EventWords];
        (message[0], message[4], message[5]) = (ClientMessage, id, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, id, 0, 0, message);
        _ = XSync(display, 0);
    }

    /// <summary>Takes a click first, as a window manager does to raise the window, and hands it on once it is over.</summary>
    public void HoldBack(Action click)
    {
        _ = XGrabButton(display, LeftButton, AnyModifier, id, 0, ButtonPressMask, GrabModeSync, GrabModeAsync, 0, 0);
        _ = XSync(display, 0);
        click();
        _ = XAllowEvents(display, ReplayPointer, 0);
        _ = XSync(display, 0);
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XGrabButton(
        nint display, int button, int modifiers, nint window, int ownerEvents, int mask, int pointerMode, int keyboardMode,
        nint confineTo, nint cursor);

    [DllImport(Xlib)]
    private static extern int XAllowEvents(nint display, int mode, nint time);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Xlib)]
    private static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);
}
