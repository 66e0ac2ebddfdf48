using System.Collections.Concurrent;

namespace Talvoran.Engine;

/// <summary>
/// Something generated from a recipe on first use, on any thread. A run without a window never asks for
/// meshes, textures or samples, so it never pays for them. Assets are immutable and live in static fields.
/// </summary>
public abstract class Asset
{
    public abstract bool IsReady { get; }

    /// <summary>Generates the asset now unless that has been done.</summary>
    public abstract void Prepare();

    /// <summary>Generates assets on every core, and returns when they are ready. For loading: it collects garbage.</summary>
    public static void PrepareAll(IEnumerable<Asset> assets) => Share(Missing(assets), Environment.ProcessorCount, asset =>
    {
        asset.Prepare();
        Garbage.CollectIfDue();
    });

    /// <summary>Generates assets on half of the cores, which leaves the game enough to go on drawing.</summary>
    public static Task PrepareInBackground(IEnumerable<Asset> assets) => Missing(assets) is { Count: > 0 } missing
        ? Task.Run(() => Share(missing, (Environment.ProcessorCount + 1) / 2, asset => asset.Prepare()))
        : Task.CompletedTask;

    private static List<Asset> Missing(IEnumerable<Asset> assets) => [.. assets.Where(asset => !asset.IsReady).Distinct()];

    // One at a time from the list: recipes differ in cost a thousandfold, so fixed shares would leave cores idle.
    private static void Share(List<Asset> assets, int threads, Action<Asset> work) => Parallel.ForEach(
        Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = threads }, work);
}

/// <inheritdoc/>
public abstract class Asset<T>(Func<T> recipe) : Asset where T : class
{
    private readonly Lock gate = new();
    private volatile T? data;

    public T Data => data ?? Generate();

    public override bool IsReady => data is not null;

    public override void Prepare()
    {
        if (!IsReady)
            Generate();
    }

    /// <summary>Lets go of the data, which the recipe can make again.</summary>
    protected void Forget() => data = null;

    private T Generate()
    {
        lock (gate)
            return data ??= recipe();
    }
}
