/*
 * Carries the menu from the loading panel to its first screen and on to a battle. OnStart opens
 * the loading panel and schedules the hangar preload; firstshow later reads the static beginshow
 * and opens the main screen before it moves on to another. The map, the level page and the hangar
 * stage are built on first use through Map, LevelPage and m_jikuobj, so code that needs them
 * should read those properties and not the nullable members behind them. Load builds a UI screen
 * hidden under UIrootParent.
 */
namespace Talvoran.Game;

/// <summary>Holds the menu's screens, chooses the first one and hands over to the battle.</summary>
public sealed partial class MenuUIController : SceneService<MenuUIController>
{
    public const string HangarTemplate = "obj/garage";

    private const float HangarPreloadSeconds = 0.8f;

    public required Node UIrootParent;
    public ShowController? showui;
    public required MenuLoad menuload;
    public required UplineUI uplineui;
    public required GarageUI garageui;
    /// <summary>Made when first needed; see <see cref="Map"/>.</summary>
    public BattleUI? battleui;
    /// <summary>Made when first needed; see <see cref="LevelPage"/>.</summary>
    public LevelUI? levelui;
    public required StartUI startui;
    public required MainUI mainui;
    public required ChallengeUI challengeui;
    public required RewardUI rewardui;
    public required UpgradeUI upgradeui;
    public required hitinfoUI hitinfoui;
    public required ChargeUI chargeui;
    public required ShowPieceUI showpieceui;
    public required JunxianUI junxianui;
    public required PrivacyUI privacyui;
    public required GetPieceUI getpieceui;
    public required Chall_infoUI challinfoui;
    public required ExitUI exitui;
    public required DailyBonusUI dailybonusui;
    public required optionUI optionui;
    public required CreditsUI creditsui;
    public required EffectUI effectui;
    public required GetRewards getreward;
    public required boxinfoUI boxinfoui;
    public required ADrewards AdReward;
    public required GuideUI guideui;

    /// <summary>
    /// Being static, beginshow outlives any one controller, so ProcessState is given an action that
    /// puts it back to main.
    /// </summary>
    static MenuUIController() => ProcessState.Track(() => beginshow = BeginShow.main);

    /// <summary>Set by the battle's screens before they return to the menu.</summary>
    public static BeginShow beginshow { get; set; }

    /// <summary>
    /// Stays null until m_jikuobj is first read. Test this one to learn whether the stage exists,
    /// since reading m_jikuobj would build it.
    /// </summary>
    public Node? jikuobj { get; private set; }

    public JikuCamera? jikucam { get; private set; }

    /// <summary>The screen that <see cref="loadui_res"/> made last.</summary>
    public Node? loadobj { get; private set; }

    /// <summary>The hangar's stage, made when first needed.</summary>
    public Node m_jikuobj
    {
        get
        {
            jikuobj ??= Templates.Create(HangarTemplate);
            jikucam ??= jikuobj.Require<JikuCamera>();
            return jikuobj;
        }
    }

    /// <summary>
    /// The first read builds the map unless enable_mainui has already done so; later reads return
    /// the same one.
    /// </summary>
    public BattleUI Map => battleui ??= Load<BattleUI>(MenuUIState.battleui);

    public LevelUI LevelPage => levelui ??= Load<LevelUI>(MenuUIState.levelui);

    private static MenuBackController Back => MenuBackController.instance;

    /// <summary>The resource path of a screen that can be made on demand.</summary>
    public static string? TemplateOf(MenuUIState state) => state switch
    {
        MenuUIState.garageui => "UI/menuui/garageUI",
        MenuUIState.chargeui => "UI/menuui/ChargeUI",
        MenuUIState.challengeui => "UI/menuui/challengeUI",
        MenuUIState.battleui => "UI/menuui/BattleUI",
        MenuUIState.levelui => "UI/menuui/LevelUI",
        MenuUIState.startui => "UI/menuui/StartUI",
        MenuUIState.rewardui => "UI/menuui/rewardUI",
        MenuUIState.upgradeui => "UI/menuui/upgradeUI",
        MenuUIState.showpieceui => "UI/menuui/PieceUI",
        MenuUIState.showjunxian => "UI/menuui/JunxianUI",
        MenuUIState.showprivacy => "UI/menuui/PrivacyUI",
        MenuUIState.getpiece => "UI/menuui/GetPieceUI",
        MenuUIState.challinfo => "UI/menuui/chall_infoUI",
        _ => null,
    };

    /// <summary>Makes the screen of a state from its template, hidden.</summary>
    public void loadui_res(MenuUIState needstate) => _ = needstate switch
    {
        MenuUIState.garageui => garageui = Load<GarageUI>(needstate),
        MenuUIState.chargeui => chargeui = Load<ChargeUI>(needstate),
        MenuUIState.challengeui => challengeui = Load<ChallengeUI>(needstate),
        MenuUIState.battleui => battleui = Load<BattleUI>(needstate),
        MenuUIState.levelui => levelui = Load<LevelUI>(needstate),
        MenuUIState.startui => startui = Load<StartUI>(needstate),
        MenuUIState.rewardui => rewardui = Load<RewardUI>(needstate),
        MenuUIState.upgradeui => upgradeui = Load<UpgradeUI>(needstate),
        MenuUIState.showpieceui => showpieceui = Load<ShowPieceUI>(needstate),
        MenuUIState.showjunxian => junxianui = Load<JunxianUI>(needstate),
        MenuUIState.showprivacy => privacyui = Load<PrivacyUI>(needstate),
        MenuUIState.getpiece => getpieceui = Load<GetPieceUI>(needstate),
        MenuUIState.challinfo => challinfoui = Load<Chall_infoUI>(needstate),
        _ => (Component?)null,
    };

    /// <summary>Opens the screen that <see cref="beginshow"/> names, once the loading panel has closed.</summary>
    public void firstshow()
    {
        AudioController.instance.play(AudioType.Menu_BG);
        // An undefined value gets the music but no screen.
        if (!Enum.IsDefined(beginshow))
            return;
        enable_upline();
        // The hangar, the challenge cards and the map turn the showcase off as they open, so it is
        // started for the main screen alone.
        if (beginshow == BeginShow.main)
            show_planetime();

        // Every way leads through the main screen, because closing it fits out the plane for battle.
        enable_mainui();
        switch (beginshow)
        {
            case BeginShow.challenge:
                mainui.OnClickchallengeBtn(null);
                break;
            case BeginShow.garage:
                mainui.OnClickstoreBtn(null);
                break;
            case BeginShow.level or BeginShow.level_energy:
                // The main screen must be popped before the map opens, or it would stay beneath
                // it. From loading, the current state goes to mainui, back to loading, then to
                // battleui; for level_energy chargeui follows, so closing that page returns to the
                // map.
                disable_mainui();
                enable_battleui();
                if (beginshow == BeginShow.level)
                    Map.AutoEnterLevel();
                else
                    enable_chargeui(StorePage.Energy);
                break;
        }
    }

    /// <summary>Jumps from the where-to-get list to a level's briefing, a challenge card or the supply boxes.</summary>
    public void AutoFexdui(int levelind)
    {
        // The order matters: the popup pops its own state, which lets the checks below see what
        // lay under it. From upgradeui over garageui, both are closed in turn, because the second
        // check reads the state that the first one uncovered.
        getpieceui.disable();
        if (Back.curstate == MenuUIState.upgradeui)
            disable_upgradeui();
        if (Back.curstate == MenuUIState.garageui)
        {
            disable_garage(true);
            show_planetime();
        }

        // Zero and up are level indexes; negative values stand for the boxes or a challenge card.
        // A value that matches none of them closes the screens above and opens nothing.
        if (levelind >= 0)
        {
            enable_battleui();
            Map.AutoEnterFexLevel(levelind);
            enable_startui(levelind);
        }
        else if (levelind == gotoinfo.Boxes)
            enable_rewardui(BoxesTab);
        else if (ChallengeModes.CardAt(levelind) is { } card)
            enable_challengeui(card);
    }

    /// <summary>Starts the battle that <see cref="GlobalInf"/> describes.</summary>
    public void nextscene()
    {
        Platform.HideFeatureView();
        MidLoading.ToBattle();
    }

    /// <summary>
    /// Refreshes the charge page as well, whether or not it is the current screen.
    /// </summary>
    public void updateenergy()
    {
        uplineui.infoUpdate(false);
        chargeui.showenergynum();
    }

    protected override void OnReady() => GlobalInf.SetBegin();

    protected override void OnStart()
    {
        Platform.cancleAllNotification();
        // loading is the enum's zero value and so the state a new MenuBackController starts in,
        // which means that this adds no stack entry.
        enable_loading();
        Delay(HangarPreloadSeconds, PreloadHangar);
    }

    private void PreloadHangar()
    {
        // disable_jiku reads m_jikuobj, which builds the stage and then hides it. If the stage
        // already exists the player may be in the hangar, and hiding it would blank the view.
        if (jikuobj is null)
            disable_jiku();
    }

    private T Load<T>(MenuUIState state) where T : Component
    {
        // The state must have a path in TemplateOf, which returns null for mainui, exitui and
        // others.
        loadobj = Templates.Get(TemplateOf(state)!).Build();
        (loadobj.LocalPosition, loadobj.LocalScale) = (Vector3.Zero, Vector3.One);
        // Hidden before it joins the tree, so the screen stays out of sight until its own enable
        // is called.
        loadobj.Hide();
        return UIrootParent.AddChild(loadobj).Require<T>();
    }
}
