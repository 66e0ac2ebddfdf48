namespace Talvoran.Game;

/// <summary>An authoring tool that reads marker nodes into the battle's tables, once for each request.</summary>
public abstract class LayoutTool : Component
{
    /// <summary>The name of the node that carries the tables.</summary>
    public const string HolderName = "DataController";

    /// <summary>Asks for a run on the next frame.</summary>
    public bool isrunflag;

    protected DataController alldata
    {
        get
        {
            var top = Node;
            while (top.Parent is { } parent)
                top = parent;
            return field ??= top.Find(HolderName)?.Get<DataController>()
                ?? throw new InvalidOperationException($"'{Node}' has no {HolderName} to write to.");
        }
    }

    /// <summary>The tool's frame; a tree of markers that never joins a scene is run by calling this.</summary>
    public void RunIfRequested()
    {
        if (!isrunflag)
            return;
        isrunflag = false;
        Work();
    }

    protected static PosRot PoseOf(Node marker) => new() { pos = marker.Position, rot = marker.Euler };

    protected static List<PosRot> PosesUnder(Node marker) => [.. marker.Children.Select(PoseOf)];

    protected abstract void Work();

    protected override void OnUpdate() => RunIfRequested();

    /// <summary>Shows the children, adds their tools to a batch's list, and requests every tool in it.</summary>
    protected void RequestChildren<T>(List<T> tools) where T : LayoutTool
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<T>() is { } tool && !tools.Contains(tool))
                tools.Add(tool);
            child.Show();
        }

        tools.ForEach(tool => tool.isrunflag = true);
    }
}
