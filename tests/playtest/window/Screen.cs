using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>The game's real window and renderer for a scripted run, on a virtual screen where there is no other.</summary>
public sealed class Screen : IDisposable
{
    public Screen(PixelSize size, bool hidden = false)
    {
        NativeHeap.KeepSmall();
        VirtualScreen.EnsureDisplay();
        Window = new(size, hidden: hidden);
        Renderer = new(Window.Gl, new());
    }

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    /// <summary>Draws the latest step and puts it on the screen.</summary>
    public void Show()
    {
        EventPump.Discard();
        Renderer.Draw(blend: 1);
        Window.Present();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
