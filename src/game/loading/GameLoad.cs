/*
 * Keeps the battle's percentage and tip in statics, which MidLoading writes while the loader runs,
 * so this panel counts on from there; at 100 the base class calls disable, which uncovers the
 * battle's screen.
 */
namespace Talvoran.Game;

/// <summary>The battle's loading panel.</summary>
public sealed class GameLoad : SceneLoadingPanel
{
    public static int curprogress;
    public static int tipsindex;

    static GameLoad() => ProcessState.Track(() => curprogress = tipsindex = 0);

    protected override int Progress { get => curprogress; set => curprogress = value; }

    protected override int Tip => tipsindex;

    public override void disable()
    {
        gamebackctl.instance.BackGameUIstate();
        Node.Hide();
        AudioController.instance.play(AudioType.Game_BG);
        AudioController.instance.play(AudioType.Engine);
        if (GlobalInf.gamefirst)
            GameUIController.instance.enable_inter();
        GameUIController.instance.showmainui();
    }
}
