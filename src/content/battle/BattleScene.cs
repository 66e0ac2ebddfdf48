/*
 * Registers the battle scene with two functions: one builds the node tree, the other lists the
 * assets to load ahead. The build goes from tables and sounds through the controllers, the pools
 * and the tasks to the canvas, where the HUD comes before the screens because they take its parts.
 * What the build can show must also be reached from the asset list, or it is generated during the
 * fight.
 */
namespace Talvoran.Content;

/// <summary>The scene of every level and challenge. The plane, the islands and the units are added as it starts.</summary>
public static class BattleScene
{
    private static readonly Template SpeedLines = new("speed lines", PlaneEffects.SpeedLines);

    public static void Register()
    {
        // The asset list looks the unit templates up by path, so they have to be registered by the
        // time it is asked for.
        PlayerTemplates.Register();
        UnitTemplates.Register();
        Scenes.Register(SceneNames.Battle, Build, Assets);
    }

    private static void Build(Node root)
    {
        GameTables.AddToBattle(root);
        root.AddChild(SoundBoard.Build());

        root.AddChild("Set-up").Add(new SceneController
        {
            IslandTra = root.AddChild("Islands"),
            watermesh = Skies.Open(root),
            sky1 = Skies.Clear,
            sky2 = Skies.Overcast,
            water1 = Seas.Clear(),
            water2 = Seas.Overcast(),
            speedeffectobj = SpeedLines,
            playerCtlatt = FlightFeel.Planes,
        });

        var pivot = root.AddChild("Flight pivot");
        pivot.Add(new PlaneMoveController
        {
            bodypoint = pivot.AddChild("bodypoint"),
            rotateCurve = FlightFeel.StickResponse,
            runwayHeight = Geography.RunwayCentre.Y + PlaneDesign.GearHeight,
        });

        root.AddChild("Enemies").Add(new AIPool());
        root.AddChild("Friends").Add(new FriendPool());
        root.AddChild(BattlePools.Projectiles());
        root.AddChild(BattlePools.Effects());

        BattleTasks.Build(root);
        var canvas = root.Canvas();
        var hud = BattleHud.Build(canvas);
        BattleScreens.Build(canvas, hud.mainui2d, hud.mainui3d, hud.gameguideui);
    }

    /// <summary>All that the coming battle can show, so that nothing is generated in the middle of a fight.</summary>
    private static IEnumerable<Asset> Assets()
    {
        // The layout is read from the battle's table at the time of the call, while the unit
        // templates are taken in full, whichever of them the battle uses.
        var layout = SceneController.LayoutIn(GameTables.Battle());
        var scenery = new Node("scenery");
        Skies.Open(scenery);
        IEnumerable<Node> shown =
        [
            scenery,
            SpeedLines.Build(),
            GoalMarkers.Destination(),
            GoalMarkers.Airfield(),
            .. BattlePools.Samples(),
            .. SceneController.TemplatesFor(layout).Concat(UnitTemplates.Paths).Select(path => Templates.Get(path).Build()),
        ];
        Material[] weathers = [Skies.Clear, Skies.Overcast, Seas.Clear(), Seas.Overcast()];
        return
        [
            .. Sounds.All,
            .. weathers.SelectMany(material => material.Assets),
            .. shown.SelectMany(node => node.All<Visual>()).SelectMany(visual => visual.Assets),
        ];
    }
}
