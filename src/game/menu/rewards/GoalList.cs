namespace Talvoran.Game;

/// <summary>A list of goals that opens at the first one whose reward is waiting.</summary>
public abstract class GoalList : MenuScreen
{
    public required GoalRow[] items;
    public required ScrollBar barbarbar;

    /// <summary>The first row that can be claimed, or -1.</summary>
    public int showitem { get; private set; } = -1;

    public void enable()
    {
        hintenable();
        barbarbar.View.Reveal(showitem, items.Length);
    }

    /// <summary>Brings the rows up to date, and tells whether one can be claimed.</summary>
    public bool hintenable()
    {
        ReadCounters();
        foreach (var (index, row) in items.Index())
            row.enable(index);
        showitem = Array.FindIndex(items, row => row.isfinish);
        return showitem != -1;
    }

    protected abstract void ReadCounters();
}
