namespace Talvoran.Engine;

/// <summary>
/// A place in the scene tree that carries components. A new node is detached and inert: its components wake
/// when it is put under a node of the running scene.
/// </summary>
public sealed partial class Node(string name)
{
    // Components waiting to be told of a change. Their callbacks may change the tree again, so this is used as a stack.
    private static readonly List<Component> Notices = [];

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isLive;

    public string Name { get; set; } = name;

    /// <summary>Tells whoever hits or touches this node's collider what it is.</summary>
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; chooses the cameras that draw the node and the rays that hit it. Not inherited.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>The node is in the running scene and it and all its parents are shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The one widget on this node, if any.</summary>
    public Widget? Widget { get; private set; }

    public void Show(bool shown = true)
    {
        if (IsShown == shown)
            return;
        IsShown = shown;
        Refresh();
    }

    public void Hide() => Show(false);

    public T Add<T>(T component) where T : Component
    {
        if (component is Widget widget)
            Widget = Widget is null ? widget : throw new InvalidOperationException($"'{Name}' already has a widget.");
        component.Attach(this);
        components.Add(component);
        if (isLive)
        {
            component.Wake();
            component.Sync();
        }

        return component;
    }

    public Node AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Puts a node last under this one, keeping its local pose.</summary>
    public Node AddChild(Node child)
    {
        if (child.IsDestroyed || IsWithin(child))
            throw new InvalidOperationException($"'{child.Name}' cannot be put under '{Name}'.");
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Invalidate();
        child.Refresh();
        return child;
    }

    /// <summary>Moves this node under another, or to the top of the scene, keeping its world pose.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= Scenes.Root;
        var (position, rotation, scale) = World;
        var (outer, outerScale) = (parent.World, parent.World.Scale);
        var canUndo = outerScale.X * outerScale.Y * outerScale.Z != 0;
        if (canUndo)
            local = new(outer.Undo(position), outer.Rotation.Inverted() * rotation, scale / outerScale);
        parent.AddChild(this);
    }

    /// <summary>The place among the parent's children; later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>True for the given node itself and for everything under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or under it; it is a fault when there is none.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Every such component on this node and under it, hidden ones included.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    public Node? Find(string nodeName) => Tree().FirstOrDefault(node => node.Name == nodeName);

    /// <summary>This node and everything under it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    /// <summary>Sets the layer of this node and of everything under it.</summary>
    public Node OnLayer(int layer)
    {
        foreach (var node in Tree())
            node.Layer = layer;
        return this;
    }

    /// <summary>Ends this node and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Hide();
        var doomed = Tree().ToList();
        doomed.ForEach(node => (node.IsDestroyed, node.isLive) = (true, false));
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.End();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings a parentless tree to life as the root of a scene.</summary>
    internal void GoLive()
    {
        isLive = true;
        Refresh();
    }

    internal static void ForgetNotices() => Notices.Clear();

    private void Refresh()
    {
        var first = Notices.Count;
        Propagate();
        var end = Notices.Count;
        for (var i = first; i < end; i++)
            Notices[i].Wake();
        for (var i = first; i < end; i++)
            Notices[i].Sync();
        Notices.RemoveRange(first, Notices.Count - first);
    }

    private void Propagate()
    {
        var live = Parent?.isLive ?? isLive;
        var active = live && IsShown && (Parent?.IsActive ?? true);
        if (live == isLive && active == IsActive)
            return;
        (isLive, IsActive) = (live, active);
        Notices.AddRange(components);
        foreach (var child in children)
            child.Propagate();
    }
}
