namespace Talvoran.Game;

/// <summary>The battle's stack of screens, and what the back key does to the one on top.</summary>
public sealed class gamebackctl : SceneService<gamebackctl>
{
    private readonly Stack<GameUIState> prestate = [];

    public GameUIState curstate { get; private set; } = GameUIState.normal;

    public void ChangeGameUIstate(GameUIState newstate)
    {
        prestate.Push(curstate);
        curstate = newstate;
    }

    public void BackGameUIstate()
    {
        if (prestate.TryPop(out var under))
            curstate = under;
    }

    protected override void OnUpdate()
    {
        if (!Input.BackReleased || GlobalInf.gamefirst)
            return;

        var screens = GameUIController.instance;
        switch (curstate)
        {
            case GameUIState.normal:
                UIController.instance.pausegame(null);
                break;
            case >= GameUIState.pauselevel and <= GameUIState.pausesur:
                screens.ClosePause(curstate);
                break;
            case GameUIState.option:
                screens.disable_optionui();
                break;
            case GameUIState.piece:
                screens.disable_pieceui();
                break;
            case GameUIState.rank:
                screens.disable_rankui();
                break;
            case GameUIState.inter:
                screens.disable_inter();
                break;
            case GameUIState.relive:
                screens.disabel_relive();
                break;
        }
    }
}
