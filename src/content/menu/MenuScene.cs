/*
 * Registers the menu scene with its screens and puts the scene together when it is built. Register
 * stores each screen as a template under the name that MenuUIController has for its state. Build
 * creates most of those screens again through Place, builds the other parts straight onto the
 * canvas, and hands them all to one MenuUIController. Register therefore has to run before the
 * scene is built. Assets lists what the menu needs early on.
 */
namespace Talvoran.Content;

/// <summary>The menu: every screen, the showcase behind them, and the tables and sounds that they use.</summary>
public static class MenuScene
{
    public static void Register()
    {
        // Only hands over the two methods; neither of them runs here.
        Scenes.Register(SceneNames.Menu, Build, Assets);
        ChallengeArt.Register();
        HangarSet.Register();
        BoxPage.Register();
        // A state that Build asks for through Place needs its line here. The map and island
        // screens, battleui and levelui, are registered too, but Build does not create them.
        RegisterScreen(MenuUIState.garageui, HangarScreen.Build);
        RegisterScreen(MenuUIState.chargeui, StoreScreen.Build);
        RegisterScreen(MenuUIState.challengeui, ChallengeScreen.Build);
        RegisterScreen(MenuUIState.battleui, MapScreen.Build);
        RegisterScreen(MenuUIState.levelui, IslandScreen.Build);
        RegisterScreen(MenuUIState.startui, BriefingScreen.Build);
        RegisterScreen(MenuUIState.rewardui, RewardScreen.Build);
        RegisterScreen(MenuUIState.upgradeui, LoadoutScreen.Build);
        RegisterScreen(MenuUIState.showpieceui, PartViews.Detail);
        RegisterScreen(MenuUIState.showjunxian, RankScreen.Build);
        RegisterScreen(MenuUIState.showprivacy, InfoScreens.Privacy);
        RegisterScreen(MenuUIState.getpiece, PartSourcesScreen.Build);
        RegisterScreen(MenuUIState.challinfo, ChallengeHelpScreen.Build);
    }

    // The showcase flies slowly, and the screens move only when they are touched.
    private const int UntouchedPicturesPerSecond = 30;

    private static void Build(Node scene)
    {
        scene.Add(new PictureRate { UntouchedPerSecond = UntouchedPicturesPerSecond });
        GameTables.AddToMenu(scene);
        scene.AddChild(SoundBoard.Build());
        var controllers = scene.AddChild("menu");
        var canvas = scene.Canvas();
        controllers.Add(new MenuBackController());
        // The initialisers run from top to bottom, so the order of these lines is the order in
        // which the parts are built on the canvas, with the effects, toast and guide last. Keep
        // that in mind when adding or moving one.
        controllers.Add(new MenuUIController
        {
            UIrootParent = canvas,
            showui = Showcase.Build(scene, canvas),
            uplineui = TopBar.Build(canvas),
            mainui = MainScreen.Build(canvas),
            chargeui = Place<ChargeUI>(MenuUIState.chargeui),
            challengeui = Place<ChallengeUI>(MenuUIState.challengeui),
            challinfoui = Place<Chall_infoUI>(MenuUIState.challinfo),
            startui = Place<StartUI>(MenuUIState.startui),
            junxianui = Place<JunxianUI>(MenuUIState.showjunxian),
            garageui = Place<GarageUI>(MenuUIState.garageui),
            upgradeui = Place<UpgradeUI>(MenuUIState.upgradeui),
            rewardui = Place<RewardUI>(MenuUIState.rewardui),
            getpieceui = Place<GetPieceUI>(MenuUIState.getpiece),
            privacyui = Place<PrivacyUI>(MenuUIState.showprivacy),

            dailybonusui = LoginBonusScreen.Build(canvas),
            getreward = RewardPopups.Chest(canvas),
            boxinfoui = BoxPage.Help(canvas),
            AdReward = RewardPopups.Video(canvas),
            showpieceui = Place<ShowPieceUI>(MenuUIState.showpieceui),

            optionui = SettingsScreen.Build(canvas, inBattle: false),
            creditsui = InfoScreens.Credits(canvas),
            exitui = ExitScreen.Build(canvas),
            menuload = LoadingScreen.ForMenu(canvas),

            effectui = Overlays.FlyEffect(canvas),
            hitinfoui = Overlays.Toast(canvas),
            guideui = Overlays.Guide(canvas),
        });

        // Creates the screen from its template under the canvas and returns the component that the
        // controller's field wants. T must be a component that the screen's builder puts on it.
        // The ! checks nothing, so use only states that have a template name.
        T Place<T>(MenuUIState state) where T : Component =>
            Templates.Create(MenuUIController.TemplateOf(state)!, canvas).Require<T>();
    }

    /// <summary>
    /// The screen is built when the template is, not at registration. The builders want a parent to
    /// attach to, so each build gets a new "screens" node, and the template is the node of the
    /// component that the builder returns.
    /// </summary>
    private static void RegisterScreen(MenuUIState state, Func<Node, Component> build) =>
        Templates.Register(MenuUIController.TemplateOf(state)!, () => build(new Node("screens")).Node);

    /// <summary>What the first minutes in the menu draw and play.</summary>
    private static IEnumerable<Asset> Assets()
    {
        // The ten liveries together are too large to keep, and one is painted quickly enough when its plane is chosen.
        var plane = PlaneModels.Player(Math.Clamp(SaveKeys.ChosenPlane.Value, 0, GameSize.Planes - 1)).Root;
        // The two stages that can stand behind the menu, the island and the hangar, both listed so
        // that either is ready.
        string[] paths = [ShowController.IslandTemplate, MenuUIController.HangarTemplate];
        // Select is lazy: the stages are built when the caller walks through the result, and again
        // if it does so twice. The chosen plane above is built at once.
        var stages = paths.Select(path => Templates.Get(path).Build());
        // Flattens the nodes to their visuals and those to their assets, then adds the clear sky
        // and every sound that is not in the battle set.
        return stages.Append(plane).Append(PlaneEffects.WingVapour(Vector3.UnitX)).Append(Showcase.Outdoors())
            .SelectMany(node => node.All<Visual>()).SelectMany(visual => visual.Assets)
            .Concat(Skies.Clear.Assets).Concat(Sounds.All.Except(Sounds.Battle));
    }
}
