using System.Diagnostics;

namespace Talvoran.Desktop;

/// <summary>
/// Gets a new scene ready to be drawn. What is shown is generated at once on every core; what is hidden, such
/// as pooled explosions, follows in the background, so that its first appearance costs no frame.
/// </summary>
internal sealed class SceneWarmer(GpuAssets assets, WorldRenderer world)
{
    private static readonly TimeSpan BudgetPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Queue<Asset> uploads = [];
    private readonly Queue<(Material Material, bool AsQuads)> rehearsals = [];
    private Node? scene;
    private Task generating = Task.CompletedTask;

    public bool IsDone => uploads.Count + rehearsals.Count == 0;

    public void BeforeDrawing()
    {
        if (scene != Scenes.Root)
            Begin(Scenes.Root);
    }

    /// <summary>Goes on for a moment. The world's target must still be bound.</summary>
    public void AfterDrawing()
    {
        var start = Stopwatch.GetTimestamp();
        while (generating.IsCompleted && !IsDone && Stopwatch.GetElapsedTime(start) < BudgetPerFrame)
        {
            if (uploads.TryDequeue(out var asset))
                Upload(asset);
            else if (rehearsals.TryDequeue(out var next))
                world.Rehearse(next.Material, next.AsQuads);
        }
    }

    private static (Material, bool)? UseOf(Visual visual) => visual switch
    {
        MeshVisual mesh => (mesh.Material, false),
        QuadVisual quads => (quads.Material, true),
        _ => null,
    };

    private void Upload(Asset asset)
    {
        if (asset is Mesh mesh)
            assets.Get(mesh);
        else if (asset is Texture texture)
            assets.Get(texture);
    }

    private void Begin(Node root)
    {
        scene = root;
        assets.Sweep();
        uploads.Clear();
        rehearsals.Clear();
        Asset.PrepareAll(Visual.Running.SelectMany(visual => visual.Assets).Concat(Atmosphere.Current.Sky?.Textures ?? []));

        var visuals = root.All<Visual>().ToList();
        foreach (var asset in visuals.SelectMany(visual => visual.Assets).Distinct())
            uploads.Enqueue(asset);
        foreach (var use in visuals.Select(UseOf).OfType<(Material, bool)>().Distinct())
            rehearsals.Enqueue(use);
        generating = Asset.PrepareInBackground(uploads);
    }
}
