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
}

/// <inheritdoc/>
public abstract class Asset<T>(Func<T> recipe) : Asset
{
    private readonly Lazy<T> data = new(recipe);

    public T Data => data.Value;

    public override bool IsReady => data.IsValueCreated;

    public override void Prepare() => _ = data.Value;
}
