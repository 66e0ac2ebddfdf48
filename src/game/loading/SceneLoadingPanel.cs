namespace Talvoran.Game;

/// <summary>A scene's own loading panel: it counts on from where the loader stopped and lets the scene run at 100.</summary>
public abstract class SceneLoadingPanel : LoadingPanel
{
    public required LightSweep Light { get; init; }

    protected abstract int Progress { get; set; }

    protected abstract int Tip { get; }

    public void enable()
    {
        ShowTip(Tip);
        ShowProgress(Progress);
        Node.Show();
        Light.Begin();
    }

    public abstract void disable();

    protected override void OnUpdate()
    {
        Progress = Math.Min(Progress + 1, FullPercent);
        ShowProgress(Progress);
        if (Progress < FullPercent)
            return;
        GlobalInf.loading_over = true;
        disable();
    }
}
