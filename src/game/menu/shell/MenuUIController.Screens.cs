/*
 * Pairs the showing and hiding of a screen with a push or pop on the MenuBackController stack.
 * Open shows a screen and then records its state; Close hides it and then pops. OpenWithAdvert
 * adds a delayed interstitial, and OutsideTheGuide holds a call back while GlobalInf.menuuifirst
 * is set. Screens that go through Close must be closed in the reverse of the order they were
 * opened, because a pop removes whatever state is on top, not a named one.
 */
namespace Talvoran.Game;

// Opening and closing each screen, with the state stack and the host's adverts kept in step.
public sealed partial class MenuUIController
{
    public const int BoxesTab = 0;
    public const int AchievementsTab = 1;

    private const float InterstitialDelaySeconds = 1;

    public void enable_loading() => Open(MenuUIState.loading, menuload.enable);

    public void enable_mainui()
    {
        Open(MenuUIState.mainui, mainui.enable);
        // Builds the map, hidden, while the main screen is up, so that a later read of Map finds
        // it ready. The null check matters because loadui_res builds a new node at each call.
        if (battleui is null)
            loadui_res(MenuUIState.battleui);
        if (!AndroidTool.single.ShieldAddress)
            AndroidTool.single.ShowBanner();
    }

    public void disable_mainui() => Close(mainui.disable);

    public void enable_garage(int num)
    {
        // The showcase gives way to the hangar stage, which is built here if need be.
        // disable_garage does not bring the showcase back, so its callers run show_planetime
        // themselves.
        disappear_planetime();
        enable_jiku();
        OpenWithAdvert(MenuUIState.garageui, () => garageui.enable(num));
    }

    public void disable_garage(bool isres)
    {
        Close(() => garageui.disable(isres));
        disable_jiku();
    }

    /// <param name="num">One of <see cref="StorePage"/>.</param>
    public void enable_chargeui(int num)
    {
        Platform.HideFeatureView();
        Open(MenuUIState.chargeui, () => chargeui.enable(num));
    }

    public void disable_chargeui() => Close(chargeui.disable);

    /// <param name="id">The card to turn to; -1 for the first.</param>
    public void enable_challengeui(int id)
    {
        Platform.ShowFeatureView();
        disappear_planetime();
        OpenWithAdvert(MenuUIState.challengeui, () => challengeui.enable(id == -1 ? 0 : id));
    }

    public void disable_challengeui()
    {
        Platform.HideFeatureView();
        Close(challengeui.disable);
    }

    public void enable_battleui()
    {
        if (levelui is null)
            loadui_res(MenuUIState.levelui);
        disappear_planetime();
        // Naming Map.enable already reads Map, so a missing map is built before Open runs.
        OpenWithAdvert(MenuUIState.battleui, Map.enable);
    }

    public void disable_battleui() => Close(Map.disable);

    public void enable_levelui(int lvnum)
    {
        OutsideTheGuide(Platform.ShowFeatureView);
        OpenWithAdvert(MenuUIState.levelui, () => LevelPage.enable(lvnum));
    }

    public void disable_levelui()
    {
        OutsideTheGuide(Platform.HideFeatureView);
        Close(LevelPage.disable);
    }

    public void enable_startui(int lvnum)
    {
        OutsideTheGuide(Platform.ShowFeatureView);
        OpenWithAdvert(MenuUIState.startui, () => startui.enable(lvnum));
    }

    /// <summary>
    /// Leaves the feature view up; closing the level page outside the guide, or starting the
    /// battle, hides it.
    /// </summary>
    public void disable_startui() => Close(startui.disable);

    public void enable_rewardui(int item) => OpenWithAdvert(MenuUIState.rewardui, () => rewardui.enable(item));

    public void disable_rewardui() => Close(rewardui.disable);

    public void enable_upgradeui(int planeindex) => Open(MenuUIState.upgradeui, () => upgradeui.enable(planeindex));

    public void disable_upgradeui() => Close(upgradeui.disable);

    /// <summary>
    /// Does not go through Open, because the toast puts its own state on the stack and drops a hint
    /// that comes while another shows.
    /// </summary>
    public void enable_hitinfoui(hitinfoid curid) => hitinfoui.enable(curid, Phrase.Empty);

    /// <summary>Shows a hint that names something: a rank, a kind of equipment, or what is yet to come.</summary>
    public void enable_hitinfoui(hitinfoid curid, Phrase name) => hitinfoui.enable(curid, name);

    public void enable_pieceui(PieceData pd) => Open(MenuUIState.showpieceui, () => showpieceui.enable(pd));

    public void enable_junxianui() => Open(MenuUIState.showjunxian, junxianui.enable);

    public void enable_privacyui() => Open(MenuUIState.showprivacy, privacyui.enable);

    public void enable_getpieceui(PieceData pd) => Open(MenuUIState.getpiece, () => getpieceui.enable(pd));

    public void enable_challinfoui(int id) => Open(MenuUIState.challinfo, () => challinfoui.enable(id));

    public void enable_exitui() => Open(MenuUIState.exitui, exitui.enable);

    public void enable_dailybonusui() => Open(MenuUIState.bonusui, dailybonusui.enable);

    public void enable_optionui() => Open(MenuUIState.optionui, optionui.enable);

    public void enable_creditsui() => Open(MenuUIState.creditsui, creditsui.enable);

    /// <summary>
    /// BackStep has no case for getreward or ADReward, so the back key does nothing on them and
    /// WalkBack stops there.
    /// </summary>
    public void enable_getreward(int id, bool isone) => Open(MenuUIState.getreward, () => getreward.enable(id, isone));

    public void enable_boxinfoui() => Open(MenuUIState.boxinfo, boxinfoui.enable);

    public void enable_adreward() => Open(MenuUIState.ADReward, AdReward.enable);

    public void enable_guideui(bool isone) => guideui.enable(isone);

    /// <param name="start">Where the reward was claimed.</param>
    /// <param name="type">One of <see cref="FlyKind"/>.</param>
    public void enable_effectui(Vector3 start, int type) => effectui.enable(start, type);

    public void enable_upline() => uplineui.enable();

    public void disable_upline() => uplineui.disable();

    public void enable_jiku() => m_jikuobj.Show();

    public void disable_jiku() => m_jikuobj.Hide();

    public void show_planetime() => showui?.enable();

    public void disappear_planetime() => showui?.disable();

    // These popups pop their own state, since their close buttons do not pass through here.
    public void disable_pieceui() => showpieceui.disable();

    public void disable_junxianui() => junxianui.disable();

    public void disable_privacyui() => privacyui.disable();

    public void disable_getpieceui() => getpieceui.disable();

    public void disable_challinfoui() => challinfoui.disable();

    public void disable_exitui() => exitui.disable();

    public void disable_dailybonusui() => dailybonusui.disable();

    public void disable_optionui() => optionui.disable();

    public void disable_creditsui() => creditsui.disable();

    public void disable_boxinfoui() => boxinfoui.disable();

    /// <summary>
    /// The state changes after show has run, so a screen opened from inside show would end up
    /// beneath this one. Reopening the current screen adds no entry: once upgradeui has popped to
    /// garageui, enable_garage(0) leaves the stack as it is.
    /// </summary>
    private static void Open(MenuUIState state, Action show)
    {
        show();
        Back.ChangeMenuUIstate(state);
    }

    private static void OpenWithAdvert(MenuUIState state, Action show)
    {
        Open(state, show);
        if (!AndroidTool.single.ShieldAddress)
            AndroidTool.single.ChaPing(InterstitialDelaySeconds);
    }

    /// <summary>
    /// With garageui current over mainui, this leaves mainui current; a toast on top is popped
    /// first. If the stack is empty, the current state stays. A popup that pops its own state must
    /// not come through here, or two entries would go.
    /// </summary>
    private static void Close(Action hide)
    {
        hide();
        Back.BackMenuUIstate();
    }

    /// <summary>
    /// The flag is read at each call, so opening and closing a screen test it separately.
    /// </summary>
    private static void OutsideTheGuide(Action advert)
    {
        if (!GlobalInf.menuuifirst)
            advert();
    }
}
