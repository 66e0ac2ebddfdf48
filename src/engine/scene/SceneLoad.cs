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
        work = assets.Length == 0 ? Task.CompletedTask : Task.Run(() => Parallel.ForEach(assets, asset => asset.Prepare()));
    }

    public string SceneName { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal bool Advance()
    {
        steps++;
        Progress = (Math.Min(steps, ShortestSteps) + assets.Count(asset => asset.IsReady)) / (float)(ShortestSteps + assets.Length);
        return IsDone = steps >= ShortestSteps && work.IsCompleted;
    }
}
