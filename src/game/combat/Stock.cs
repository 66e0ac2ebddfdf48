namespace Talvoran.Game;

/// <summary>The instances of one template that a pool lends out and takes back. None is ever destroyed.</summary>
/// <param name="template">What new instances are made from.</param>
/// <param name="placed">How many the scene starts with; weak devices never get more.</param>
public sealed class Stock<T>(Template template, int placed) where T : Component
{
    private Node home = null!;

    /// <summary>Those that are handed out, oldest first.</summary>
    public List<T> enablelist { get; } = [];

    /// <summary>Those that are free, longest idle first.</summary>
    public List<T> disablelist { get; } = [];

    /// <summary>Makes the first instances under the pool's node.</summary>
    public void Open(Node poolNode)
    {
        home = poolNode;
        for (var i = 0; i < placed; i++)
            disablelist.Add(Make());
    }

    public T? Take(bool mayGrow)
    {
        if (disablelist.Count > 0)
            return MoveFirst(disablelist);
        if (!mayGrow)
            return null;
        enablelist.Add(Make());
        return enablelist[^1];
    }

    /// <summary>Hands out once more the instance that has been out for longest.</summary>
    public T? TakeOldestAgain() => enablelist.Count > 0 ? MoveFirst(enablelist) : null;

    public void Return(T item)
    {
        if (!enablelist.Remove(item))
            return;
        disablelist.Add(item);
        item.Node.Hide();
        if (item.Node.Parent != home)
            home.AddChild(item.Node);
    }

    private T MoveFirst(List<T> from)
    {
        var item = from[0];
        from.RemoveAt(0);
        enablelist.Add(item);
        return item;
    }

    private T Make()
    {
        var node = template.Build();
        node.Hide();
        return home.AddChild(node).Require<T>();
    }
}
