namespace Talvoran.Engine;

/// <summary>A ribbon along the path that its node has flown. Hiding or disabling it wipes the ribbon.</summary>
public sealed class Trail(Material material) : QuadVisual(material)
{
    private const float SecondsBetweenPoints = 0.05f;

    // A node that gets this far from its last point has been placed elsewhere, and starts a new ribbon.
    private const float BreakDistance = 150;

    private readonly List<(Vector3 Position, float Born)> points = [];

    /// <summary>How long a piece of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 1;

    /// <summary>The width from the head (0) to the tail (1).</summary>
    public Curve Width { get; init; } = Curve.Constant(1);

    public Gradient Colors { get; init; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    public void Clear() => points.Clear();

    public override void Draw(QuadBatch batch, in Viewpoint view)
    {
        var now = Clock.Time - (1 - view.Blend) * Clock.Delta;
        var ahead = DrawPose(view.Blend).Position;
        (Vertex Left, Vertex Right)? edge = null;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var (position, born) = points[i];
            if (born >= now)
                continue;
            edge ??= Edge(ahead, ahead - position, 0, view);
            var next = Edge(position, ahead - position, Maths.Clamp01((now - born) / Seconds), view);
            batch.Add(edge.Value.Left, edge.Value.Right, next.Right, next.Left);
            (edge, ahead) = (next, position);
        }
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        Clear();
    }

    protected internal override void OnAnimate()
    {
        if (!Runtime.IsDrawn)
            return;
        if (points.Count > 0 && Vector3.Distance(points[^1].Position, Node.Position) > BreakDistance)
            Clear();
        while (points.Count > 1 && Clock.Time - points[1].Born > Seconds)
            points.RemoveAt(0);
        if (points.Count == 0 || Clock.Time - points[^1].Born >= SecondsBetweenPoints)
            points.Add((Node.Position, Clock.Time));
    }

    private (Vertex Left, Vertex Right) Edge(Vector3 position, Vector3 heading, float age, in Viewpoint view)
    {
        var side = Vector3.Cross(heading, position - view.Position).Normalized() * (Width.Evaluate(age) / 2);

        // A ribbon that sweeps past the camera thins away instead of covering the view.
        var tint = Colors.Evaluate(age);
        var clearness = Maths.SmoothStep(2, 9, Vector3.Distance(position, view.Position) / side.Length());
        var color = tint.WithAlpha(tint.A * clearness).Pack();
        return (new(position - side, Vector3.UnitY, new(0, age), color), new(position + side, Vector3.UnitY, new(1, age), color));
    }
}
