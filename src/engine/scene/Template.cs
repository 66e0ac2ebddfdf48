namespace Talvoran.Engine;

/// <summary>A recipe for a tree of nodes. Every instance is built afresh, so instances share nothing that changes.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string InstanceName { get; } = name + "(Clone)";

    /// <summary>An instance that is not yet in any scene.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = InstanceName;
        return node;
    }

    /// <summary>An instance under a parent, or at the top of the scene, at its own local pose.</summary>
    public Node Create(Node? parent = null) => (parent ?? Scenes.Root).AddChild(Build());
}
