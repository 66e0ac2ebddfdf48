/*
 * Pairs a screen's enable with a state pushed on gamebackctl's stack, so that the back key and the
 * options know what lies on top and beneath. Pause and OpenResult choose by the running challenge
 * and hand over to OpenPause and EnterResult, which do the steps common to the modes. ClosePause
 * undoes a pause by restarting the clock and popping the state. Clock.TimeScale is shared with the
 * screens, such as the revive prompt, which stops and restarts it itself.
 */
namespace Talvoran.Game;

/// <summary>Opens and closes every screen of the battle, and keeps <see cref="gamebackctl"/> in step.</summary>
public sealed class GameUIController : SceneService<GameUIController>
{
    public const float ReviveDelaySeconds = 3;

    public required Widget mainui2d, mainui3d;
    public required GameLoad loadui;
    public required PauseUI_level pauseuilevel;
    public required ResultUI_level_win resultuilevel_win;
    public required ResultUI_level_lose resultuilevel_lose;
    public required PauseUITDM pause_tdm;
    public required ResultUITDM result_tdm;
    public required PauseUIDTB pause_dtb;
    public required ResultUIDTB result_dtb;
    public required PauseUIFFA pause_ffa;
    public required ResultUIFFA result_ffa;
    public required PauseUISur pause_sur;
    public required ResultUISur result_sur;
    public required optionUI optionui;
    public required InterfaceUI interfaceui;
    public required ShowPieceUI showpieceui;
    public required ShowRankUI showrankui;
    public required ReliveUI reliveui;
    public required GameGuideUI gameguideui;

    private static gamebackctl States => gamebackctl.instance;

    /// <summary>The challenge that is being played; null in a campaign level.</summary>
    private static TaskID? Challenge => GlobalInf.gamemode == TASKMODE.chanllenge ? (TaskID)GlobalInf.chanllengeid : null;

    public void enable_loading()
    {
        loadui.enable();
        States.ChangeGameUIstate(GameUIState.loading);
    }

    public void showmainui() => ShowHud(1);

    public void enable_inter()
    {
        interfaceui.enable();
        States.ChangeGameUIstate(GameUIState.inter);
    }

    public void disable_inter() => interfaceui.disable();

    public void enable_rankui()
    {
        showrankui.enable();
        States.ChangeGameUIstate(GameUIState.rank);
    }

    public void disable_rankui() => showrankui.disable();

    public void enable_pieceui(PieceData pd)
    {
        showpieceui.enable(pd);
        States.ChangeGameUIstate(GameUIState.piece);
    }

    public void disable_pieceui() => showpieceui.disable();

    /// <summary>Freezes the battle under its mode's pause screen. One that is over cannot be paused, nor quit.</summary>
    public void Pause()
    {
        // Only the normal state can be paused, so a second press, or one during loading, pushes no
        // second state and leaves the clock alone.
        if (GlobalInf.gameover || States.curstate != GameUIState.normal)
            return;
        Clock.TimeScale = 0;
        // Null, a campaign level, takes the last arm, as does a challenge without an arm of its
        // own.
        OpenPause(Challenge switch
        {
            TaskID.teamdeathmatch => GameUIState.pausetdm,
            TaskID.defendthebase => GameUIState.pausedtb,
            TaskID.freeforall => GameUIState.pauseffa,
            TaskID.chanllenge_survival => GameUIState.pausesur,
            _ => GameUIState.pauselevel,
        });
    }

    /// <summary>
    /// Like the four below, this skips the guard and the clock stop of Pause, so the battle runs on
    /// unless the caller freezes it.
    /// </summary>
    public void enable_pauseui_level() => OpenPause(GameUIState.pauselevel);

    public void enable_pause_tdm() => OpenPause(GameUIState.pausetdm);

    public void enable_pause_dtb() => OpenPause(GameUIState.pausedtb);

    public void enable_pause_ffa() => OpenPause(GameUIState.pauseffa);

    public void enable_pause_sur() => OpenPause(GameUIState.pausesur);

    public void disable_pauseui_level() => ClosePause(GameUIState.pauselevel);

    public void disable_pause_tdm() => ClosePause(GameUIState.pausetdm);

    public void disable_pause_dtb() => ClosePause(GameUIState.pausedtb);

    public void disable_pause_ffa() => ClosePause(GameUIState.pauseffa);

    public void disable_pause_sur() => ClosePause(GameUIState.pausesur);

    /// <summary>Opens the result screen of the running mode. A challenge's screen judges the outcome itself.</summary>
    public void OpenResult(bool issuc)
    {
        Action open = Challenge switch
        {
            TaskID.teamdeathmatch => enable_result_tdm,
            TaskID.defendthebase => enable_result_dtb,
            TaskID.freeforall => enable_result_ffa,
            TaskID.chanllenge_survival => enable_result_sur,
            _ => () => enable_resultui_level(issuc),
        };
        open();
    }

    public void enable_result_tdm() => EnterResult(result_tdm.enable);

    public void enable_result_dtb() => EnterResult(result_dtb.enable);

    public void enable_result_ffa() => EnterResult(result_ffa.enable);

    public void enable_result_sur() => EnterResult(result_sur.enable);

    public void enable_resultui_level(bool issuc) => EnterResult(issuc ? OpenWonLevel : OpenLostLevel);

    public void enable_optionui()
    {
        optionui.enable();
        States.ChangeGameUIstate(GameUIState.option);
    }

    public void disable_optionui()
    {
        optionui.disable();
        // The state is read after the options have closed. In normal the battle runs again; in a
        // pause, such as pausetdm, the clock is left alone and that screen is enabled directly,
        // because OpenPause would push its state twice.
        if (States.curstate == GameUIState.normal)
            Clock.TimeScale = 1;
        else
            PauseScreenOf(States.curstate)?.enable();
    }

    /// <summary>
    /// The state is pushed when the delay ends and not here, so the battle can still be paused or
    /// end during those 3 seconds.
    /// </summary>
    public void enable_reliveui() => Delay(ReviveDelaySeconds, ablerelive);

    public void ablerelive()
    {
        // The delay can run out in the very step that leaves the battle from its pause.
        if (GlobalInf.gameover || Scenes.IsEnding)
            return;
        reliveui.enable();
        States.ChangeGameUIstate(GameUIState.relive);
    }

    /// <summary>
    /// Closing the prompt counts as refusing: the No handler also calls gameover_relive. It never
    /// reads its button, so null will do, and it returns at once when the prompt is not up.
    /// </summary>
    public void disabel_relive() => reliveui.OnClicknoBtn(null);

    /// <summary>
    /// Needs one of the five pause states, and the current one: another state has no screen here
    /// and would throw, and the pop removes whatever is on top.
    /// </summary>
    internal void ClosePause(GameUIState state)
    {
        Platform.HideFeatureView();
        Clock.TimeScale = 1;
        PauseScreenOf(state)!.disable();
        States.BackGameUIstate();
        AudioController.instance.resumeSounds();
    }

    protected override void OnStart()
    {
        ShowHud(0);
        // gamebackctl starts in normal, so loading lies over it and a single pop brings the battle
        // to normal.
        enable_loading();
    }

    private void ShowHud(float alpha)
    {
        mainui2d.ShowAt(alpha);
        mainui3d.ShowAt(alpha);
    }

    private PauseScreen? PauseScreenOf(GameUIState state) => state switch
    {
        GameUIState.pauselevel => pauseuilevel,
        GameUIState.pausetdm => pause_tdm,
        GameUIState.pausedtb => pause_dtb,
        GameUIState.pauseffa => pause_ffa,
        GameUIState.pausesur => pause_sur,
        _ => null,
    };

    private void OpenPause(GameUIState state)
    {
        AudioController.instance.pauseSounds();
        Platform.ShowFeatureView();
        PauseScreenOf(state)!.enable();
        States.ChangeGameUIstate(state);
    }

    private void EnterResult(Action open)
    {
        ShowHud(0);
        // Comes before the screen opens, so that a sound started by the screen is not cut off.
        AudioController.instance.stopAll();
        States.ChangeGameUIstate(GameUIState.result);
        open();
    }

    private void OpenWonLevel()
    {
        // A first win sends two events, codes 2 and then 3; when the flag is not 1, only 3 goes
        // out.
        if (GamePlayerprefs.instance.levelfirst_win == 1)
        {
            LevelEvent.FirstWin.Send();
            GamePlayerprefs.instance.setlevel_first_win(GlobalInf.CurrentLevel);
        }

        LevelEvent.Win.Send();
        resultuilevel_win.enable();
    }

    private void OpenLostLevel()
    {
        var progress = GamePlayerprefs.instance;
        if (progress.levelfirst_lose == 1)
        {
            LevelEvent.FirstLoss.Send();
            progress.setlevel_first_lose(GlobalInf.CurrentLevel);
        }

        LevelEvent.Loss.Send();
        // Read once before the screen opens, so that the screen's argument and the setmenufirst
        // call below agree whatever enable does.
        var isFirstLossEver = progress.falsefirst == 1;
        resultuilevel_lose.enable(isFirstLossEver);
        if (isFirstLossEver)
            progress.setmenufirst();
    }
}
