namespace Talvoran.Game;

/// <summary>One widget for each slot of a unit pool. Widgets are made when first asked for, so they never run out.</summary>
public sealed class Slots<T>(Func<int, T> create) where T : Component
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int slot]
    {
        get
        {
            while (items.Count <= slot)
                items.Add(create(items.Count));
            return items[slot];
        }
    }

    /// <summary>Takes the widgets that are already arranged under a parent, or only those of one name, in their order.</summary>
    public void Collect(Node parent, string? name = null)
    {
        Clear();
        items.AddRange(parent.Children.Where(child => name is null || child.Name == name).Select(child => child.Require<T>()));
    }

    public void Clear() => items.Clear();
}
