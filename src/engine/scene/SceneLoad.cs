namespace Talvoran.Engine;

/// <summary>A scene that is being prepared in the background.</summary>
public sealed class SceneLoad
{
    // Long enough for the loading screen to be drawn before the new scene is built.
    private const int ShortestSteps = 6;

    private readonly Asset[] assets;
    private readonly Task work;
    private int steps;

    internal SceneLoad(string sceneName, Asset[] assets)
    {
        SceneName = sceneName;
        this.assets = assets;
        work = assets.Length == 0 ? Task.CompletedTask : Task.Run(() => Asset.PrepareAll(assets));
    }

    public string SceneName { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <returns>True once the scene can take over.</returns>
    internal bool Advance()
    {
        steps++;
        var done = Math.Min(steps, ShortestSteps) + assets.Count(asset => asset.IsReady);
        Progress = done / (float)(ShortestSteps + assets.Length);
        return steps >= ShortestSteps && work.IsCompleted;
    }
}
