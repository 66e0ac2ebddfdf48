namespace Talvoran.Game;

/// <summary>Sets a battle up: whether it is the tutorial, its weather, the plane, the islands and the bases.</summary>
public sealed class SceneController : SceneService<SceneController>
{
    /// <summary>The player's models, by plane index.</summary>
    public static readonly string[] playernames = ["F4", "JAS39", "SU34", "Mirage2000", "LCA", "F15", "J20", "T50", "F22", "F35"];

    // The paths of the world's templates; the sets and the bases by their numbers.
    public const string IslandDecoration = "Island/bigisland_objs";
    public const string Sun = "obj/sun";
    public static readonly string[] IslandSets = ["Island/bigisland_single", "Island/qundao_single", "Island/island_double"];
    public static readonly string[] Bases =
        ["JD/AI_JD_1", "JD/AI_JD_2", "JD/Fri_JD_1", "JD/Fri_JD_2", "JD/AI_JD_3", "JD/AI_JD_4"];

    /// <summary>The bases from this kind on stand on the small island.</summary>
    public const int FirstSmallIslandBase = 4;

    private const int FighterRange = 4000;
    private const int Archipelago = 1;

    public required Node IslandTra;

    /// <summary>The speed lines.</summary>
    public required Template speedeffectobj;

    /// <summary>The flight constants, by plane index.</summary>
    public required ctl_att[] playerCtlatt;

    /// <summary>The sky and the sea: clear (1) and overcast (2).</summary>
    public required Material sky1, sky2, water1, water2;

    public required MeshVisual watermesh;

    private Node? bigisland, smallisland;

    /// <summary>The weather is clear.</summary>
    public bool isblue { get; private set; }

    private static PlayerAtt playeratt => GlobalInf.CurPlayerAtt;

    /// <summary>The sun's light, which comes with the sky and the fog.</summary>
    private static Atmosphere mainlight => Atmosphere.Current;

    private static string PlayerPath => "Player/" + playernames[playeratt.planeindex];

    /// <summary>The layout of the level or challenge that is about to be played.</summary>
    public static GameChaInfo LayoutIn(DataController tables) => GlobalInf.gamemode == TASKMODE.chanllenge
        ? tables.Challenge((TaskID)GlobalInf.chanllengeid)[GlobalInf.chanllenge_mode].gcinfo
        : tables.DataLevel[GlobalInf.CurrentLevel];

    /// <summary>The templates that the set-up may make for a layout, for loading ahead.</summary>
    public static IEnumerable<string> TemplatesFor(GameChaInfo layout) => new[]
    {
        IslandSets.ElementAtOrDefault(layout.island),
        Bases.ElementAtOrDefault(layout.jidi1id),
        Bases.ElementAtOrDefault(layout.jidi2id),
        IslandDecoration,
        Sun,
        PlayerPath,
    }.OfType<string>();

    public void init_island(int islandtype)
    {
        if (islandtype == -1)
            return;
        var tempisland = Templates.Create(IslandSets[islandtype], IslandTra).Require<islandcon>();
        (bigisland, smallisland) = (tempisland.big, tempisland.small);
        if (GlobalInf.CurrentQuality >= Quality.Low && islandtype != Archipelago)
            Templates.Create(IslandDecoration, bigisland);
    }

    public void init_jidi(int jdtype)
    {
        var island = jdtype < FirstSmallIslandBase ? bigisland : smallisland;
        if (jdtype != -1 && GlobalInf.CurrentQuality >= Quality.Low)
            Templates.Create(Bases[jdtype], island).Require<JDController>().setpos();
    }

    protected override void OnReady()
    {
        Runtime.Device.TargetFrameRate = 0;
        GlobalInf.flyrange_AI = FighterRange;
        GlobalInf.gamefirst =
            SaveKeys.TutorialDue.Value == 1 && GlobalInf.gamemode == TASKMODE.level && GlobalInf.CurrentLevel == 0;
        if (GlobalInf.gamefirst)
            UseTaughtControls();
        ChooseWeather();
    }

    protected override void OnStart()
    {
        CreatePlayer();
        var curGCinfo = LayoutIn(DataController.instance);
        init_island(curGCinfo.island);
        init_jidi(curGCinfo.jidi1id);
        init_jidi(curGCinfo.jidi2id);
        GlobalInf.centerpoint = curGCinfo.center;
        PlaneMoveController.instance.init_posrot(curGCinfo.start_pr);
    }

    /// <summary>The tutorial's hints are true only of the stick with normal pitch.</summary>
    private static void UseTaughtControls()
    {
        if (GlobalInf.isinverty)
            Prefs.SetInt("isinverty", 0);
        if (GlobalInf.PlaneCtrlType == PLANECTRLTYPE.GRAVITY)
            Prefs.SetInt("controltype", 0);
        (GlobalInf.isinverty, GlobalInf.PlaneCtrlType) = (false, PLANECTRLTYPE.BUTTON);
    }

    private void ChooseWeather()
    {
        isblue = GlobalInf.gamefirst || Dice.Range(0, 3) < 2;
        var air = Atmosphere.Current;
        (air.Sky, watermesh.Material, air.FogStart) = isblue ? (sky1, water1, 5000) : (sky2, water2, 3500);
        air.FogColor = isblue ? new(0.83137256f, 0.85490197f, 0.9019608f) : new(0.49019608f, 0.52156866f, 0.5882353f);
        mainlight.SunColor = isblue ? Color.White : new(0.70980394f, 0.7607843f, 0.8862745f);
        if (isblue && GlobalInf.CurrentQuality > Quality.Low)
            Templates.Create(Sun);
    }

    private void CreatePlayer()
    {
        PlaneMoveController.instance.initinfo(playerCtlatt[playeratt.planeindex]);
        var player = Templates.Create(PlayerPath).Require<plane_smothfollow>();
        player.init_plane();
        player.set_speedeffect(speedeffectobj.Build());
    }
}
