namespace Talvoran.Game;

/// <summary>Opens a list at the entry that matters.</summary>
public static class ListReveal
{
    /// <summary>Scrolls so that an entry is in view; the first three, and -1, leave the list at its start.</summary>
    public static void Reveal(this ScrollView list, int entry, int count) => list.Value = (entry - 2f) / Math.Max(1, count - 3);
}
