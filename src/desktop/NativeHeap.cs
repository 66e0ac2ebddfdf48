using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>Makes glibc give freed memory back. A software renderer's textures and Skia's pictures all come from its heap.</summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        _ = SetOption(MapThreshold, 1 << 20);
        _ = SetOption(TrimThreshold, 16 << 20);
        _ = SetOption(MostArenas, 2);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
