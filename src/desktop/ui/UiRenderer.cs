using System.Diagnostics;

namespace Talvoran.Desktop;

/// <summary>Draws the widgets over the world.</summary>
internal sealed class UiRenderer(UiBatch batch, UiPictures pictures, Fonts fonts) : IDisposable
{
    private static readonly TimeSpan RehearsalPerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Queue<Widget> unrehearsed = [];
    private readonly UiDrawList list = new();
    private readonly SpritePainter sprites = new(batch, pictures);
    private readonly LabelPainter labels = new(batch, pictures, fonts);
    private Node? scene;

    public bool IsWarm => unrehearsed.Count == 0;

    public void Prepare(float blend)
    {
        pictures.BeginFrame();
        Rehearse();
        batch.Clear();
        foreach (var item in list.Collect())
            Faults.Guard((Renderer: this, item, blend), static call => call.Renderer.Paint(call.item, call.blend));
    }

    public void Draw() => batch.Draw();

    public void Dispose() => batch.Dispose();

    /// <summary>Paints a new scene's hidden widgets for nobody, a few in each frame, so that the atlas has them in time.</summary>
    private void Rehearse()
    {
        if (scene != Scenes.Root)
        {
            scene = Scenes.Root;
            unrehearsed.Clear();
            foreach (var widget in scene.All<Widget>())
                unrehearsed.Enqueue(widget);
        }

        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < RehearsalPerFrame && unrehearsed.TryDequeue(out var widget))
        {
            if (IsWorthRehearsing(widget))
                Paint(widget, Placement.Upright(default, widget.Size * Display.PixelsPerUnit), Color.White);
        }

        static bool IsWorthRehearsing(Widget widget) =>
            widget is Label || (widget is Sprite sprite && Sprites.Find(sprite.SpriteName) is SpriteSource.Svg);
    }

    private void Paint(UiDrawList.Item item, float blend)
    {
        var clip = new Rect(Placement.Snap(Display.ToScreen(item.Clip.Min)), Placement.Snap(Display.ToScreen(item.Clip.Max)))
            .Intersect(new(default, Display.Size));
        var place = Placement.Of(item.Widget, blend);
        var color = item.Widget.Color.WithAlpha(item.Widget.Color.A * item.Alpha);
        if (color.A <= 0 || place.Bounds.Intersect(clip).Size is not { X: >= 0, Y: >= 0 })
            return;

        batch.Clip = clip;
        Paint(item.Widget, place, color);
    }

    private void Paint(Widget widget, in Placement place, Color color)
    {
        if (widget is Sprite sprite)
            sprites.Paint(sprite, place, color);
        else if (widget is Label label)
            labels.Paint(label, place, color);
    }
}
