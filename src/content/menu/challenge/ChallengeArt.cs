/*
 * Keeps one staged scene for each challenge mode and turns it into a sprite. Register hands every
 * scene's Studio method to the sprite library under a "cast-" name, and Picture later lays that
 * sprite over the mode's "sky-" image. The scene's Icon forms both names, so it must differ
 * between modes, and Register has to run before the cast pictures can be found.
 */
namespace Talvoran.Content;

/// <summary>The picture of a challenge mode: real models, staged and photographed, in front of a painted sky.</summary>
public sealed record ChallengeArt(string Icon, Action<Node> Stage)
{
    public const int Width = 216;
    public const int Height = 184;

    /// <summary>
    /// The stages are stored as functions, so filling this table builds no models. A larger z is
    /// further from the camera, which stands at -48: the view is about 26 units across at z = 0 but
    /// 149 at z = 230, so models at the back need larger offsets.
    /// </summary>
    private static readonly Dictionary<TaskID, ChallengeArt> ByMode = new()
    {
        [TaskID.teamdeathmatch] = new("team", stage =>
        {
            Put(stage, Fighter(0, Side.Friend), new(-4, -3, 0), new(-16, 122, -32));
            Put(stage, Fighter(1, Side.Friend), new(-17, 15, 45), new(-16, 122, -32));
            Put(stage, Fighter(1, Side.Enemy), new(24, 17, 75), new(6, 246, 40));
            Put(stage, Fighter(0, Side.Enemy), new(40, 0, 115), new(6, 246, 40));
        }),
        [TaskID.defendthebase] = new("base", stage =>
        {
            Put(stage, StructureModels.Building(UnitModels.Headquarters, Side.Friend).Root, new(0, -48, 230), new(-12, 30, -7));
            Put(stage, Fighter(1, Side.Enemy), new(12, 14, 35), new(20, 240, 34));
            Put(stage, Fighter(0, Side.Enemy), new(-28, 30, 115), new(20, 130, -34));
        }),
        [TaskID.freeforall] = new("ffa", stage =>
        {
            Put(stage, PlaneModels.Player(5).Root, new(2, -1, 0), new(-32, 236, 56));
            Put(stage, Fighter(1, Side.Enemy), new(-22, 20, 70), new(24, 110, -60));
            Put(stage, Fighter(0, Side.Enemy), new(30, 26, 100), new(-20, 140, -70));
            Put(stage, Fighter(1, Side.Enemy), new(-28, -14, 90), new(-30, 60, 50));
        }),
        [TaskID.chanllenge_survival] = new("survival", stage =>
        {
            Put(stage, PlaneModels.Player(6).Root, new(0, -2.5f, -10), new(24, 212, 20));
            // Five enemies in an arch: x goes from -42 to 42, and y is 20, 28, 36, 28, 20. The
            // models alternate by i & 1, which gives 1 for -1 as well, where i % 2 would give -1.
            for (var i = -2; i <= 2; i++)
                Put(stage, Fighter(i & 1, Side.Enemy), new(i * 21, 36 - Math.Abs(i) * 8, 130), new(22, 180 + i * 12, i * 14));
        }),
    };

    /// <summary>
    /// Throws for a mode that has no entry, so a mode added to ChallengeModes.Ring needs a stage
    /// here first.
    /// </summary>
    public static ChallengeArt Of(TaskID mode) => ByMode[mode];

    public static void Register()
    {
        foreach (var art in ByMode.Values)
            Sprites.Register($"cast-{art.Icon}", new SpriteSource.Portrait(Width, Height, art.Studio));
    }

    public static void Picture(Node parent, TaskID mode, float x, float y)
    {
        // The sky comes first, at the same place and size, so that the models stand in front of
        // it.
        parent.Image($"sky-{Of(mode).Icon}", x, y, Width, Height);
        parent.Image($"cast-{Of(mode).Icon}", x, y, Width, Height);
    }

    private static Node Fighter(int model, Side side) => PlaneModels.Fighter(model, side).Root;

    /// <summary>
    /// The left side of the assignment is evaluated first, so the model joins the stage before it
    /// is placed, and both values count from the stage.
    /// </summary>
    private static void Put(Node stage, Node model, Vector3 position, Vector3 angles) =>
        (stage.AddChild(model).LocalPosition, model.LocalEuler) = (position, angles);

    private Node Studio()
    {
        // Each call makes a new root with its own camera, so scenes do not share a stage.
        var stage = new Node("studio");
        stage.AddChild("camera", new(0, 0, -48)).Add(new Camera { FieldOfView = 30, Far = 1000 });
        Stage(stage);
        return stage;
    }
}
