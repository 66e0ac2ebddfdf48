namespace Talvoran.Engine;

/// <summary>
/// A rectangle of the interface, in units from the screen's centre with y up. A plain widget draws nothing: it
/// groups and fades its children, or gives a button its area.
/// </summary>
public class Widget : Visual
{
    public float Width { get; set; }

    public float Height { get; set; }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of the rectangle that lies on the node, from (0, 0) lower left to (1, 1) upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Tints this widget alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this widget and all under it. At 0 they take no clicks.</summary>
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public Rect LocalRect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright bounds on the screen, in widget units.</summary>
    public Rect Bounds
    {
        get
        {
            // All four corners, since a turned widget's extremes may lie on either diagonal.
            var (low, high) = (LocalRect.Min, LocalRect.Max);
            var (a, b) = (Node.ToWorld(new(low, 0)).XY(), Node.ToWorld(new(high, 0)).XY());
            var (c, d) = (Node.ToWorld(new(low.X, high.Y, 0)).XY(), Node.ToWorld(new(high.X, low.Y, 0)).XY());
            return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>The alpha with that of every widget above; 0 while hidden.</summary>
    public float VisibleAlpha
    {
        get
        {
            var alpha = IsRunning ? 1f : 0;
            for (var node = Node; node is not null; node = node.Parent)
                alpha *= node.Widget?.Alpha ?? 1;
            return alpha;
        }
    }

    /// <summary>Sets the alpha and shows the node, or hides it at alpha 0.</summary>
    public void ShowAt(float alpha)
    {
        Alpha = alpha;
        Node.Show(alpha > 0);
    }

    public bool Contains(Vector2 uiPoint) => LocalRect.Contains(Node.ToLocal(new(uiPoint, Node.Position.Z)).XY());
}
