namespace Talvoran.Desktop;

/// <summary>Draws the widgets over the world.</summary>
internal sealed class UiRenderer(UiBatch batch, UiPictures pictures, Fonts fonts) : IDisposable
{
    private readonly UiDrawList list = new();
    private readonly SpritePainter sprites = new(batch, pictures);
    private readonly LabelPainter labels = new(batch, pictures, fonts);

    public void Prepare(float blend)
    {
        pictures.BeginFrame();
        batch.Clear();
        foreach (var item in list.Collect())
            Faults.Guard((Renderer: this, item, blend), static call => call.Renderer.Paint(call.item, call.blend));
    }

    public void Draw() => batch.Draw();

    public void Dispose() => batch.Dispose();

    private void Paint(UiDrawList.Item item, float blend)
    {
        var clip = new Rect(Placement.Snap(Display.ToScreen(item.Clip.Min)), Placement.Snap(Display.ToScreen(item.Clip.Max)))
            .Intersect(new(default, Display.Size));
        var place = Placement.Of(item.Widget, blend);
        var color = item.Widget.Color.WithAlpha(item.Widget.Color.A * item.Alpha);
        if (color.A <= 0 || place.Bounds.Intersect(clip).Size is not { X: >= 0, Y: >= 0 })
            return;

        batch.Clip = clip;
        if (item.Widget is Sprite sprite)
            sprites.Paint(sprite, place, color);
        else if (item.Widget is Label label)
            labels.Paint(label, place, color);
    }
}
