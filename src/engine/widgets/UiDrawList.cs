using System.Runtime.InteropServices;

namespace Talvoran.Engine;

/// <summary>The sprites and labels that can be seen, from back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<Item> items = [];

    /// <summary>Walks every canvas. The result holds until the next call.</summary>
    public ReadOnlySpan<Item> Collect()
    {
        items.Clear();
        foreach (var canvas in Canvas.Shown)
            Visit(canvas.Node, 1, Rect.Everything, 0);
        items.Sort(static (a, b) => (a.Depth, a.Sequence).CompareTo((b.Depth, b.Sequence)));
        return CollectionsMarshal.AsSpan(items);
    }

    private void Visit(Node node, float alpha, Rect clip, int depth)
    {
        alpha *= node.Widget?.Alpha ?? 1;
        if (!node.IsActive || alpha <= 0)
            return;
        if (node.Widget is Panel panel)
            (depth, clip) = (panel.Depth ?? depth, panel.Clips ? clip.Intersect(panel.Bounds) : clip);
        else if (node.Widget is Sprite { IsRunning: true, SpriteName.Length: > 0 } or Label { IsRunning: true, Text.Length: > 0 })
            items.Add(new(node.Widget, alpha, clip, depth, items.Count));

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], alpha, clip, depth);
    }

    /// <summary>A widget with its inherited alpha and the rectangle, in widget units, that it is clipped to.</summary>
    public readonly record struct Item(Widget Widget, float Alpha, Rect Clip, int Depth, int Sequence);
}
