namespace Talvoran.Engine;

/// <summary>
/// Parts of the screen that some widgets must stay off, such as the controls and readouts under the HUD's markers,
/// wherever the layout has put them. A widget that would lie on one moves the shortest way to free ground, and stays on
/// the screen.
/// </summary>
/// <param name="areas">Each area is all that is drawn under one of these nodes, while it is shown.</param>
public sealed class KeepClear(IReadOnlyList<Node> areas)
{
    /// <summary>Air left between a widget and an area, in widget units.</summary>
    public const float Gap = 1;

    private readonly Rect[] rects = new Rect[areas.Count];
    private int count;
    private long laidOutAt = -1;

    /// <summary>The areas as they lie now, in widget units from the screen's centre.</summary>
    public ReadOnlySpan<Rect> Areas
    {
        get
        {
            LayOut();
            return rects.AsSpan(0, count);
        }
    }

    /// <summary>Moves a placed widget off every area; what is drawn under it moves with it.</summary>
    public void Apply(Widget widget)
    {
        var footprint = Drawn(widget.Node, Rect.Nowhere);
        if (footprint.Size.X < 0)
            return;
        var (centre, half) = (footprint.Centre, footprint.Size / 2 + new Vector2(Gap));
        if (!IsCovered(centre, half))
            return;

        // The widget may keep its inset from an edge that it already stands beyond.
        var screen = Vector2.Max(Display.UiSize / 2 - footprint.Size / 2, Vector2.Zero);
        var (least, most) = (Vector2.Min(-screen, centre), Vector2.Max(screen, centre));
        var (best, bestDistance) = (centre, float.MaxValue);
        for (var i = -1; i < 2 * count; i++)
        {
            var x = Math.Clamp(Side(i, centre.X, half.X, isX: true), least.X, most.X);
            for (var j = -1; j < 2 * count; j++)
            {
                var candidate = new Vector2(x, Math.Clamp(Side(j, centre.Y, half.Y, isX: false), least.Y, most.Y));
                var distance = Vector2.DistanceSquared(candidate, centre);
                if (distance < bestDistance && !IsCovered(candidate, half))
                    (best, bestDistance) = (candidate, distance);
            }
        }

        widget.Node.Position += new Vector3(best - centre, 0);
    }

    /// <summary>The widget's own coordinate for -1, else a side of an area, grown by the widget's half size.</summary>
    private float Side(int index, float own, float half, bool isX)
    {
        if (index < 0)
            return own;
        var area = rects[index / 2];
        var (low, high) = isX ? (area.Min.X, area.Max.X) : (area.Min.Y, area.Max.Y);
        return index % 2 == 0 ? low - half : high + half;
    }

    /// <summary>Whether a rectangle of the screen, in widget units, lies on an area.</summary>
    public bool Covers(Rect footprint) => IsCovered(footprint.Centre, footprint.Size / 2 + new Vector2(Gap));

    private bool IsCovered(Vector2 centre, Vector2 half)
    {
        LayOut();
        for (var i = 0; i < count; i++)
        {
            var area = rects[i];
            if (Math.Abs(centre.X - area.Centre.X) < area.Size.X / 2 + half.X - 0.001f
                && Math.Abs(centre.Y - area.Centre.Y) < area.Size.Y / 2 + half.Y - 0.001f)
                return true;
        }

        return false;
    }

    // Once a step: the layout may change with the window, but not between two widgets that step aside.
    private void LayOut()
    {
        if (laidOutAt == Clock.StepCount)
            return;
        laidOutAt = Clock.StepCount;
        count = 0;
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].IsActive && Drawn(areas[i], Rect.Nowhere) is { Size: { X: > 0, Y: > 0 } } rect)
                rects[count++] = rect;
        }
    }

    /// <summary>
    /// The bounds of all that is drawn under a node, and what it is drawn over. An empty label draws nothing, and a
    /// clipping panel draws nothing outside itself, such as the icons parked beyond the edge of a radar.
    /// </summary>
    private static Rect Drawn(Node node, Rect union)
    {
        if (!node.IsShown)
            return union;
        var widget = node.Widget;
        if (widget is { Enabled: true, VisibleAlpha: > 0 } && widget.Size != Vector2.Zero && widget is not Label { Text: "" })
            union = union.Union(widget.Bounds);
        if (widget is not Panel { Clips: true })
        {
            for (var i = 0; i < node.Children.Count; i++)
                union = Drawn(node.Children[i], union);
            return union;
        }

        var inside = Rect.Nowhere;
        for (var i = 0; i < node.Children.Count; i++)
            inside = Drawn(node.Children[i], inside);
        inside = inside.Intersect(widget.Bounds);
        return inside.Size is { X: >= 0, Y: >= 0 } ? union.Union(inside) : union;
    }
}
