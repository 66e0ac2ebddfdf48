namespace Talvoran.Game;

/// <summary>The battle's stack of screens, and what the back key does to the one on top.</summary>
public sealed class gamebackctl : SceneService<gamebackctl>
{
    private readonly List<GameUIState> earlier = [];

    // Leaving the window is putting the game down: the battle waits for its player under the pause screen, wherever the
    // back key would open it. A leave that finds no such moment while the player is away is forgotten on the return.
    private bool hasLeft, hasFocus = true, isInSight = true;

    public GameUIState curstate { get; private set; } = GameUIState.normal;

    /// <summary>
    /// An empty card, up while the player is away from the tutorial: that has no pause, so the whole battle stands
    /// still under the card, showing nothing new, until he is back.
    /// </summary>
    public required Node AwayCard { get; init; }

    /// <summary>The states under the current one, the nearest last.</summary>
    public IReadOnlyList<GameUIState> prestate => earlier;

    public void ChangeGameUIstate(GameUIState newstate)
    {
        earlier.Add(curstate);
        curstate = newstate;
    }

    public void BackGameUIstate()
    {
        if (earlier.Count == 0)
            return;
        curstate = earlier[^1];
        earlier.RemoveAt(earlier.Count - 1);
    }

    protected override void OnFocus(bool hasFocus)
    {
        this.hasFocus = hasFocus;
        hasLeft |= !hasFocus;
        HoldTutorialWhileAway();
    }

    protected override void OnInSight(bool isInSight)
    {
        this.isInSight = isInSight;
        hasLeft |= !isInSight;
        HoldTutorialWhileAway();
    }

    protected override void OnUpdate()
    {
        // The tutorial may have begun while the player was away.
        HoldTutorialWhileAway();

        if (Input.BackReleased && !GlobalInf.gamefirst)
            Back();

        // After the back key, which may have just closed a pause that the player then left.
        if (!hasLeft)
            return;
        if (curstate == GameUIState.normal && !GlobalInf.gamefirst)
        {
            hasLeft = false;
            UIController.instance.pausegame(null);
        }
        else if (hasFocus && isInSight)
        {
            hasLeft = false;
        }
    }

    private void HoldTutorialWhileAway() => AwayCard.Show(GlobalInf.gamefirst && !(hasFocus && isInSight));

    private void Back()
    {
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
