using System.Diagnostics;

namespace Talvoran.Desktop;

/// <summary>
/// Gets the device ready for all that a scene can show, so that no first appearance costs a frame, and frees the rest.
/// It works behind the loading screen, a little in each picture, while other threads generate the assets.
/// </summary>
internal sealed class SceneWarmer(GpuAssets assets, WorldRenderer world, PortraitStudio studio)
{
    private const int MostExtras = 2;

    private static readonly TimeSpan BudgetPerPicture = TimeSpan.FromMilliseconds(25);

    private readonly List<Asset> waiting = [];
    private HashSet<Asset> wanted = [];
    private Node? scene;
    private SceneLoad? load;
    private int heldBefore;

    private IEnumerable<Asset> Unwanted => assets.Held.Where(asset => !wanted.Contains(asset) && !studio.Needs(asset));

    /// <summary>May bind any target.</summary>
    public void Work()
    {
        if (Scenes.Loading is { } next)
            WorkAhead(next);
        else if (scene != Scenes.Root)
            Finish(Scenes.Root);
        else if (assets.Count > heldBefore)
            FreeExtras();
        heldBefore = assets.Count;
    }

    private static bool CanBeWarmed(Asset asset) =>
        asset is Material material ? material.Textures.All(texture => texture.IsReady) : asset.IsReady;

    private void WorkAhead(SceneLoad next)
    {
        if (load != next)
        {
            Want((load = next).Assets);
            NativeHeap.Trim();
        }

        if (Runtime.IsScripted)
            return;

        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < BudgetPerPicture)
        {
            Garbage.CollectIfDue();
            if (waiting.FindIndex(CanBeWarmed) is >= 0 and var index)
                Warm(index);
            else if (studio.PhotographNext())
                FreeUnwanted();
            else
                break;
        }

        next.IsHeld = waiting.Count > 0 || !studio.HasAll;
    }

    /// <summary>Does at once whatever is left, which is everything when the scene came without a loading screen.</summary>
    private void Finish(Node root)
    {
        var declared = load?.SceneName == root.Name ? load.Assets : Scenes.AssetsOf(root.Name);
        (scene, load) = (root, null);
        Want([.. declared, .. root.All<Visual>().SelectMany(visual => visual.Assets), .. Atmosphere.Current.Sky?.Assets ?? []]);
        Asset.PrepareAll(waiting);
        while (waiting.Count > 0)
            Warm(waiting.Count - 1);
    }

    private void Want(IEnumerable<Asset> needed)
    {
        wanted = [.. needed.Where(asset => asset is not SoundClip)];
        waiting.Clear();
        waiting.AddRange(wanted);
        FreeUnwanted();
    }

    private void FreeUnwanted() => assets.Free(Unwanted);

    /// <summary>Frees the older textures that the scene did not declare, such as liveries that were leafed through.</summary>
    private void FreeExtras()
    {
        var shown = Visual.Running.SelectMany(visual => visual.Assets).ToHashSet();
        assets.Free(Unwanted.OfType<Texture>().SkipLast(MostExtras).Where(texture => !shown.Contains(texture)));
    }

    private void Upload(Texture texture)
    {
        var before = assets.Count;
        var size = assets.Get(texture).Size;
        if (assets.Count > before)
            Garbage.NoteDropped(size.Width * size.Height * sizeof(uint));
    }

    private void Warm(int index)
    {
        var asset = waiting[index];
        waiting.RemoveAt(index);
        if (asset is Mesh mesh)
            assets.Get(mesh);
        else if (asset is Texture texture)
            Upload(texture);
        else if (asset is Material material)
            world.Rehearse(material);
    }
}
