using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>Makes glibc give freed memory back. A software renderer's textures and Skia's pictures come from its heap.</summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    public static void KeepSmall()
    {
        if (!IsGlibc)
            return;
        _ = SetOption(MapThreshold, 1 << 20);
        _ = SetOption(TrimThreshold, 16 << 20);
        _ = SetOption(MostArenas, 2);
    }

    /// <summary>Gives back the gaps that loading has left.</summary>
    public static void Trim()
    {
        if (IsGlibc)
            _ = TrimTo(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimTo(nuint slack);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
