namespace Talvoran.Game;

/// <summary>Knows which menu screen is on top and which lie under it, and takes the player back through them.</summary>
public sealed class MenuBackController : SceneService<MenuBackController>
{
    private readonly List<MenuUIState> earlier = [];

    public MenuUIState curstate { get; private set; }

    /// <summary>The states under the current one, the nearest last.</summary>
    public IReadOnlyList<MenuUIState> prestate => earlier;

    private static MenuUIController Menu => MenuUIController.instance;

    public void ChangeMenuUIstate(MenuUIState newstate)
    {
        LeaveToast();
        Menu.effectui.clear();

        // A confirmation is replaced, so that closing the next screen returns to the one under the question.
        var isReplaced = curstate is MenuUIState.confirm_buyplane or MenuUIState.confirm_unlocklevel;
        if (!isReplaced && newstate != curstate && (earlier.Count == 0 || earlier[^1] != curstate))
            earlier.Add(curstate);
        curstate = newstate;
    }

    public void BackMenuUIstate()
    {
        LeaveToast();
        Pop();
    }

    /// <summary>Makes the toast the current state until it fades, or until a screen opens or closes under it.</summary>
    public void EnterToast()
    {
        Menu.effectui.clear();
        earlier.Add(curstate);
        curstate = MenuUIState.hitinfoui;
    }

    public void LeaveToast()
    {
        if (curstate == MenuUIState.hitinfoui)
            Pop();
    }

    /// <summary>Closes whatever is on top.</summary>
    public void BackFun()
    {
        if (!GlobalInf.menuuifirst)
            BackStep()?.Invoke();
    }

    /// <summary>Walks back to the hangar, through the main screen if need be.</summary>
    public void StroeGoFun()
    {
        WalkBack(MenuUIState.garageui);
        if (curstate == MenuUIState.mainui)
            Menu.mainui.OnClickstoreBtn(null);
    }

    /// <summary>Walks back to the main screen.</summary>
    public void HomeFun() => WalkBack(MenuUIState.mainui);

    protected override void OnUpdate()
    {
        if (Input.BackReleased)
            BackFun();
    }

    private static Action ThenMainScreen(Action close) => close + Menu.show_planetime + Menu.enable_mainui;

    private Action? BackStep() => curstate switch
    {
        MenuUIState.mainui => Menu.enable_exitui,
        MenuUIState.garageui => ThenMainScreen(() => Menu.disable_garage(true)),
        MenuUIState.chargeui => Menu.disable_chargeui,
        MenuUIState.challengeui => ThenMainScreen(Menu.disable_challengeui),
        MenuUIState.battleui => ThenMainScreen(Menu.disable_battleui),
        MenuUIState.levelui => (Action)Menu.disable_levelui + Menu.Map.enable,
        MenuUIState.startui => Menu.disable_startui,
        MenuUIState.rewardui => ThenMainScreen(Menu.disable_rewardui),
        MenuUIState.upgradeui => (Action)Menu.disable_upgradeui + (() => Menu.enable_garage(0)),
        MenuUIState.confirm_buyplane => Menu.garageui.confirmClose,
        MenuUIState.confirm_unlocklevel => Menu.Map.confirmClose,
        MenuUIState.showplaneui => () => Menu.garageui.backshowarea(null),
        MenuUIState.showpieceui => Menu.disable_pieceui,
        MenuUIState.showjunxian => Menu.disable_junxianui,
        MenuUIState.showprivacy => Menu.disable_privacyui,
        MenuUIState.getpiece => Menu.disable_getpieceui,
        MenuUIState.challinfo => Menu.disable_challinfoui,
        MenuUIState.exitui => Platform.IsFullScreenSmallShowing() ? Platform.HideFullScreenSmall : Menu.disable_exitui,
        MenuUIState.bonusui => Menu.disable_dailybonusui,
        MenuUIState.optionui => Menu.disable_optionui,
        MenuUIState.creditsui => Menu.disable_creditsui,
        MenuUIState.boxinfo => Menu.disable_boxinfoui,
        _ => null,
    };

    /// <summary>Steps back until the goal or the main screen is on top, or until a state has no back step.</summary>
    private void WalkBack(MenuUIState goal)
    {
        if (curstate == goal)
            return;
        AudioController.instance.play(AudioType.UI_BTN);
        for (MenuUIState? before = null; curstate != goal && curstate != MenuUIState.mainui && curstate != before;)
        {
            before = curstate;
            BackFun();
        }
    }

    private void Pop()
    {
        if (earlier.Count == 0)
            return;
        curstate = earlier[^1];
        earlier.RemoveAt(earlier.Count - 1);
        Menu.effectui.clear();
    }
}
