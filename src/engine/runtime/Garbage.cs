namespace Talvoran.Engine;

/// <summary>Clears up after loading, which drops large arrays faster than the runtime would take them back by itself.</summary>
public static class Garbage
{
    private const long BytesBetweenCollections = 24 << 20;

    private static long allocatedAtCollection;

    /// <summary>Stops every thread for some milliseconds, so it is for loading screens only.</summary>
    public static void Collect()
    {
        Volatile.Write(ref allocatedAtCollection, GC.GetTotalAllocatedBytes());
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Counts something that was still in use at the last collection towards the next.</summary>
    public static void NoteDropped(long bytes) => Interlocked.Add(ref allocatedAtCollection, -bytes);

    public static void CollectIfDue()
    {
        if (GC.GetTotalAllocatedBytes() - Volatile.Read(ref allocatedAtCollection) >= BytesBetweenCollections)
            Collect();
    }
}
