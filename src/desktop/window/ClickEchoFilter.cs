using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Talvoran.Desktop;

/// <summary>
/// Keeps one click from buying twice on X11. SDL hears each press both from the mouse itself and from the desktop's pointer,
/// whose copy a window manager may hold back; when that comes after the release, as with a tap, SDL takes it for a new click.
/// </summary>
internal static unsafe class ClickEchoFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4, ButtonRelease = 5;
    private const int LeftButton = 1;

    private static uint? releasedAtMs;

    public static void Install()
    {
        releasedAtMs = null;
        if (Environment.Is64BitProcess && SDL3.SDL_GetCurrentVideoDriver() == "x11")
            SDL3.SDL_SetX11EventHook(&Lets, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Lets(nint context, nint xEvent)
    {
        var envelope = (Envelope*)xEvent;
        if (envelope->Type != GenericEvent || envelope->Kind is not (ButtonPress or ButtonRelease) || envelope->Data is null)
            return true;

        var button = *envelope->Data;
        if (button.Number != LeftButton)
            return true;
        if (button.Device != button.Source)
            return envelope->Kind == ButtonRelease || releasedAtMs is not { } released || (int)(button.TimeMs - released) > 0;
        if (envelope->Kind == ButtonRelease)
            releasedAtMs = button.TimeMs;
        return true;
    }

    /// <summary>What is needed of Xlib's XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Envelope
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public ButtonEvent* Data;
    }

    /// <summary>What is needed of XInput's XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(40)] public uint TimeMs;
        [FieldOffset(48)] public int Device;
        [FieldOffset(52)] public int Source;
        [FieldOffset(56)] public int Number;
    }
}
