/*
 * Keeps calls in one list in the order they were added, and RunDue makes those whose deadline has
 * passed in that order, not by due time. Cancelled and made calls are only blanked, since removing
 * them while RunDue walks the list would shift the indices.
 */
namespace Talvoran.Engine;

/// <summary>The calls that components have asked to have made later.</summary>
internal static class DelayedCalls
{
    private static readonly List<Entry> Pending = [];

    public static void Add(Component owner, Action call, float seconds, bool realTime)
    {
        if (!owner.IsDestroyed)
            Pending.Add(new(owner, call, Clock.Deadline(seconds, realTime), realTime));
    }

    public static void Cancel(Component owner, Action? call)
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            // A null call cancels everything the owner has pending.
            if (Pending[i].Owner == owner && (call is null || Pending[i].Call == call))
                Pending[i] = default;
        }
    }

    public static void RunDue()
    {
        // A call made now may add more; those wait for the next step.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var entry = Pending[i];
            if (entry.Call is null || !Clock.HasPassed(entry.Due, entry.RealTime))
                continue;
            // Blanked first, so a call that throws is not made again.
            Pending[i] = default;
            Faults.Guard(entry.Call, static call => call());
        }

        Pending.RemoveAll(entry => entry.Call is null);
    }

    public static void Reset() => Pending.Clear();

    private readonly record struct Entry(Component? Owner, Action? Call, double Due, bool RealTime);
}
