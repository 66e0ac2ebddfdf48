/*
 * Fills the batch with the shown widgets in Prepare and sends it out in Draw, so Prepare has to
 * come first. Each widget passes through Paint to the sprite or label painter, in the order of the
 * draw list. If sprites turn out to lack pictures, these are made and the widgets are painted a
 * second time within the same call.
 */
namespace Talvoran.Desktop;

/// <summary>Draws the widgets over the world.</summary>
internal sealed class UiRenderer(UiBatch batch, UiPictures pictures, Fonts fonts) : IDisposable
{
    private readonly UiDrawList list = new();
    private readonly SpritePainter sprites = new(batch, pictures);
    private readonly LabelPainter labels = new(batch, pictures, fonts);
    private Node? scene;

    /// <summary>The atlas has the scene's hidden widgets too.</summary>
    public bool IsWarm { get; private set; }

    public void Prepare(float blend)
    {
        var isNewScene = scene != Scenes.Root;
        scene = Scenes.Root;
        pictures.BeginFrame(isNewScene);

        // A scene's first picture is not kept waiting for what it does not show.
        if (!isNewScene && !IsWarm)
            Rehearse(scene);
        // False after a scene's first frame; the second rehearses and sets it.
        IsWarm = !isNewScene;

        PaintShown(blend);
        if (!pictures.HasOrders)
            return;
        Faults.Guard(pictures, static ordered => ordered.MakeOrdered());
        // The first pass left out the sprites without pictures; this one starts the batch again,
        // so they take their proper place in the order.
        PaintShown(blend);
    }

    public void Draw() => batch.Draw();

    public void Dispose() => batch.Dispose();

    /// <summary>Paints all of a scene's widgets for nobody, so that the atlas has them in time.</summary>
    private void Rehearse(Node root)
    {
        // The quads added here are dropped when PaintShown clears the batch; only the glyphs and
        // orders remain. A portrait without a kept photograph is passed over, since asking for it
        // would begin a sitting.
        foreach (var widget in root.All<Widget>())
        {
            if (widget is Label || (widget is Sprite sprite && pictures.IsAtHand(Sprites.Find(sprite.SpriteName))))
                Paint(widget, Placement.Upright(default, widget.Size * Display.PixelsPerUnit), Color.White);
        }
    }

    private void PaintShown(float blend)
    {
        batch.Clear();
        foreach (var item in list.Collect())
            Faults.Guard((Renderer: this, item, blend), static call => call.Renderer.Paint(call.item, call.blend));
    }

    private void Paint(UiDrawList.Item item, float blend)
    {
        var clip = new Rect(Placement.Snap(Display.ToScreen(item.Clip.Min)), Placement.Snap(Display.ToScreen(item.Clip.Max)))
            .Intersect(new(default, Display.Size));
        var place = Placement.Of(item.Widget, blend);
        var color = item.Widget.Color.WithAlpha(item.Widget.Color.A * item.Alpha);
        if (color.A <= 0 || place.Bounds.Intersect(clip).Size is not { X: >= 0, Y: >= 0 })
            return;

        // The batch compares this clip with its last run's as triangles are added, so it must be
        // set before the widget is painted.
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
