using Silk.NET.OpenGL;
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>What this process holds, as the system and the graphics driver count it.</summary>
internal readonly record struct Holdings(double ResidentMb, double ManagedMb, int Textures, int Buffers)
{
    // Drivers number their objects upwards from 1; this is far more than a soak ever makes.
    private const int MostNames = 1 << 20;

    public static Holdings Of(GL gl)
    {
        Scenes.FreeUnused();
        NativeHeap.Trim();
        return new(
            Math.Round(Environment.WorkingSet / Megabytes.Bytes, 1),
            Math.Round(GC.GetTotalMemory(forceFullCollection: false) / Megabytes.Bytes, 1),
            Count(gl.IsTexture),
            Count(gl.IsBuffer) + Count(gl.IsRenderbuffer) + Count(gl.IsFramebuffer) + Count(gl.IsVertexArray));
    }

    private static int Count(Func<uint, bool> exists) => Enumerable.Range(1, MostNames).Count(name => exists((uint)name));
}
