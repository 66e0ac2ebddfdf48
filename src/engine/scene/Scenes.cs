namespace Talvoran.Engine;

/// <summary>The scenes by name, and the one that is running. A load happens at the end of the step that asks for it.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Recipe> Recipes = [];
    private static readonly Dictionary<string, Action<Node>> Overlays = [];
    private static string? requested;

    /// <summary>The top of the running scene; its name is the scene's.</summary>
    public static Node Root { get; private set; } = new("");

    /// <summary>The top of the nodes that outlive scene loads.</summary>
    public static Node Persistent { get; private set; } = new("");

    public static string CurrentName => Root.Name;

    /// <summary>The load that is going on in the background, if any.</summary>
    public static SceneLoad? Loading { get; private set; }

    /// <summary>Another scene takes over at the end of this step.</summary>
    public static bool IsEnding => requested is not null;

    /// <param name="name">The name to load the scene by.</param>
    /// <param name="build">Fills the scene's root, which is not yet live.</param>
    /// <param name="assets">What a background load should have generated before the scene takes over.</param>
    public static void Register(string name, Action<Node> build, Func<IEnumerable<Asset>>? assets = null) =>
        Recipes[name] = new(build, assets ?? (() => []));

    /// <summary>Lays something over every scene of every run, built anew when a run starts.</summary>
    public static void RegisterOverlay(string name, Action<Node> build) => Overlays[name] = build;

    public static void Load(string name)
    {
        _ = Find(name);
        (requested, Loading) = (name, null);
    }

    /// <summary>Generates a scene's assets on other threads while this scene goes on, then loads it.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        _ = Find(name);
        return Loading = new(name, Runtime.IsDrawn ? AssetsOf(name) : []);
    }

    /// <summary>What a scene has declared that it needs; nothing for one that was built on the spot.</summary>
    public static IReadOnlyList<Asset> AssetsOf(string name)
    {
        // Listing builds samples of the scene's parts, whose weather must not reach the scene that is running.
        var air = Atmosphere.Current;
        Atmosphere.Reset();
        Asset[] assets = [.. Recipes.GetValueOrDefault(name)?.Assets().Distinct() ?? []];
        Atmosphere.Current = air;
        return assets;
    }

    /// <summary>Gives back the memory of scenes that have ended.</summary>
    public static void FreeUnused()
    {
        if (Runtime.IsDrawn)
            Garbage.Collect();
    }

    internal static void LoadIfAsked()
    {
        if (Loading?.Advance() == true)
            Load(Loading.SceneName);
        if (requested is not { } name)
            return;
        requested = null;
        Replace(name, Find(name).Build);
    }

    internal static void Replace(string name, Action<Node> build)
    {
        Root.Destroy();
        Atmosphere.Reset();

        // Whatever stopped the time of the old scene went with it.
        Clock.TimeScale = 1;
        Root = new(name);
        build(Root);
        Root.GoLive();
        Phases.StartWaiting();
    }

    internal static void LayOverlays()
    {
        foreach (var build in Overlays.Values)
            build(Persistent);
    }

    internal static void Reset()
    {
        Root.Destroy();
        Persistent.Destroy();
        (requested, Loading) = (null, null);
        (Root, Persistent) = (new(""), new("Persistent"));
        Root.GoLive();
        Persistent.GoLive();
    }

    private static Recipe Find(string name) =>
        Recipes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    private sealed record Recipe(Action<Node> Build, Func<IEnumerable<Asset>> Assets);
}
