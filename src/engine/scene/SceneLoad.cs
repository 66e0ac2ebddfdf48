namespace Talvoran.Engine;

/// <summary>A scene that is being prepared in the background.</summary>
public sealed class SceneLoad
{
    // Long enough for the loading screen to be drawn before the new scene is built.
    private const int ShortestSteps = 6;

    private readonly IReadOnlyList<Asset> awaited;
    private readonly Task work;
    private int steps;

    internal SceneLoad(string sceneName, IReadOnlyList<Asset> assets)
    {
        (SceneName, Assets) = (sceneName, assets);

        // A scripted run must take the same number of steps on any machine, so it waits for nothing.
        awaited = Runtime.IsScripted ? [] : assets;
        work = awaited.Count == 0 ? Task.CompletedTask : Task.Run(() => Asset.PrepareAll(awaited));
    }

    public string SceneName { get; }

    /// <summary>What the scene has declared that it needs; nothing in a run that is not drawn.</summary>
    public IReadOnlyList<Asset> Assets { get; }

    /// <summary>Set by a renderer for as long as it is getting ready for the scene.</summary>
    public bool IsHeld { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal bool Advance()
    {
        steps++;
        var ready = awaited.Count(asset => asset.IsReady);
        Progress = (Math.Min(steps, ShortestSteps) + ready) / (float)(ShortestSteps + awaited.Count);
        return IsDone = steps >= ShortestSteps && work.IsCompleted && !IsHeld;
    }
}
