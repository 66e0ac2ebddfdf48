namespace Talvoran.Game;

/// <summary>A panel in the world that faces its viewer, and lies higher among the panels the nearer it is.</summary>
public sealed class lookcamui : Component
{
    private const float MinDistance = 0.001f;

    public required Panel panel;
    public Node? target;

    private float mag;

    private Node m_tras => Node;

    public int panelnum() => mag switch
    {
        < 2.1f => 5,
        < 3 => 4,
        < 4 => 3,
        _ => 2,
    };

    protected override void OnUpdate()
    {
        if (target is null)
            return;
        var dir = target.Position - m_tras.Position;
        mag = dir.Length();
        if (mag > MinDistance)
            panel.Node.Rotation = Rotations.Look(-dir);
        panel.Depth = panelnum();
    }
}
