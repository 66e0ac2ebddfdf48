namespace Talvoran.Content;

/// <summary>Keeps those of its children that are shown side by side about its middle.</summary>
internal sealed class CentredRow(float spacing) : Component
{
    protected override void OnStart()
    {
        var shown = Node.Children.Where(child => child.IsShown).ToList();
        foreach (var (index, child) in shown.Index())
            child.LocalPosition = child.LocalPosition with { X = (index - (shown.Count - 1) / 2f) * spacing };
    }
}
