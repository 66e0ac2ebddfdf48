namespace Talvoran.Tests;

/// <summary>Measures the managed memory that some repeatable work takes.</summary>
internal static class Garbage
{
    /// <summary>The least of three rounds, since the runtime itself allocates on this thread now and then.</summary>
    public static long BytesOf(Action work) => Enumerable.Range(0, 3).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
