namespace Talvoran.Game;

/// <summary>The menu's loading panel. When the menu opens without the loader, it starts full and closes at once.</summary>
public sealed class MenuLoad : SceneLoadingPanel
{
    public static int curprogress;
    public static int tipsindex;

    static MenuLoad() => ProcessState.Track(() => (curprogress, tipsindex) = (FullPercent, 0));

    protected override int Progress { get => curprogress; set => curprogress = value; }

    protected override int Tip => tipsindex;

    public override void disable()
    {
        MenuBackController.instance.BackMenuUIstate();
        MenuUIController.instance.firstshow();
        Node.Hide();
    }
}
