namespace Talvoran.Game;

/// <summary>The scene between scenes: it frees what the last one left and prepares the next in the background.</summary>
public sealed class MidLoading : LoadingPanel
{
    public const int MenuLevel = 0;
    public const int BattleLevel = 2;

    /// <summary>Where the last switch led, which also tells the screens of both scenes on which side they run.</summary>
    public static int loadlevel;

    private SceneLoad? async;
    private int progress;

    static MidLoading() => ProcessState.Track(() => loadlevel = MenuLevel);

    public static bool InBattle => loadlevel == BattleLevel;

    public static void ToMenu() => SwitchTo(MenuLevel);

    /// <summary>Starts the battle that <see cref="GlobalInf"/> describes.</summary>
    public static void ToBattle()
    {
        GlobalInf.gameover = false;
        SwitchTo(BattleLevel);
    }

    protected override void OnWake() => Scenes.FreeUnused();

    protected override void OnStart()
    {
        async = Scenes.LoadInBackground(InBattle ? SceneNames.Battle : SceneNames.Menu);
        GlobalInf.loading_over = false;
        var tipsindex = GameLoad.tipsindex = MenuLoad.tipsindex = Dice.Range(0, GlobalInf.tips.Length);
        ShowTip(tipsindex);
        ShowProgress(progress);
    }

    protected override void OnUpdate()
    {
        var toprogress = (int)(async!.Progress * FullPercent);
        if (progress < toprogress)
            ShowProgress(++progress);
        if (InBattle)
            GameLoad.curprogress = progress;
        else
            MenuLoad.curprogress = progress;
    }

    private static void SwitchTo(int level)
    {
        loadlevel = level;
        Scenes.Load(SceneNames.Loader);
    }
}
