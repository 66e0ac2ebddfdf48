/*
 * Declares the native Xlib calls behind two jobs. DisplayDiagnosis opens a connection of its own,
 * asks for the depth and GLX, and closes it again. DisplayLossExit sets the two error handlers,
 * which hold for the whole process and so also serve SDL's connection.
 */
using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>The few calls of Xlib that the game makes itself, to the same library that SDL loads.</summary>
internal static unsafe class Xlib
{
    private const string Library = "libX11.so.6";

    /// <summary>The X server that DISPLAY names, or "" where none is named.</summary>
    public static string DisplayName => Environment.GetEnvironmentVariable("DISPLAY") ?? "";

    /// <summary>
    /// Gives 0 when no connection is made, and waits without limit on a silent server, so it is
    /// called from a task with a time limit.
    /// </summary>
    [DllImport(Library, EntryPoint = "XOpenDisplay")]
    public static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    public static extern int Close(nint display);

    [DllImport(Library, EntryPoint = "XDefaultScreen")]
    public static extern int DefaultScreen(nint display);

    [DllImport(Library, EntryPoint = "XDefaultDepth")]
    public static extern int DefaultDepth(nint display, int screen);

    /// <summary>
    /// Gives 0 when the extension is missing; otherwise opcode is the number that
    /// ErrorEvent.Request carries for its requests.
    /// </summary>
    [DllImport(Library, EntryPoint = "XQueryExtension")]
    public static extern int QueryExtension(
        nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(Library, EntryPoint = "XGetErrorText")]
    public static extern int GetErrorText(nint display, int code, byte* buffer, int length);

    [DllImport(Library, EntryPoint = "XSetIOErrorHandler")]
    public static extern nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [DllImport(Library, EntryPoint = "XSetErrorHandler")]
    public static extern nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ErrorEvent
    {
        /// <summary>
        /// Order and widths must match the C struct: in a 64-bit process Code lies at byte 32,
        /// after four padded 8-byte slots.
        /// </summary>
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte MinorRequest;
    }
}
