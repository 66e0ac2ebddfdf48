namespace Talvoran.Desktop;

/// <summary>How much the world of one picture asked of the graphics device.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles)
{
    internal FrameStats Plus(int triangles) => new(DrawCalls + 1, Triangles + triangles);
}
