namespace Talvoran.Content;

/// <summary>The flight behind the main screen: sky, sea, the loop round the island and the camera that goes along.</summary>
public static class Showcase
{
    public const string IslandTemplate = "Island/showisland";

    private const float LoopRadius = 2300;
    private const float Speed = 110;

    private static readonly Vector3[] Loop =
    [
        .. new[] { 330f, 360, 400, 380, 340, 320 }
            .Select((height, i) => Rotations.Euler(0, -60 * i - 120, 0).Apply(new(0, height, LoopRadius))),
    ];

    public static ShowController Build(Node scene, Node canvas)
    {
        var root = scene.AddChild(Outdoors());
        root.Hide();
        var dragArea = canvas.Layer("showcase drag area", Depths.Screen - 1).Node.Blocker();

        // The pivot faces the island, so the camera sees the plane with the island behind it.
        var pivot = root.AddChild("camera pivot", Loop[1]);
        pivot.LookAt(Vector3.Zero);
        var rig = pivot.AddChild("rig");
        rig.LocalEuler = new(4, -22, 0);
        rig.AddChild("camera", new(0, -0.5f, -34)).Add(new Camera { FieldOfView = 42 });
        return root.Add(new ShowController
        {
            campointTra = pivot,
            pointshow = pivot.Add(new ShowtimePoint { rotateAreaBtn = dragArea }),
            planeshow = [.. PlaneModels.Designs.Select((design, plane) => new Template($"show{plane}", () => Flyer(plane)))],
        });
    }

    public static Node Outdoors()
    {
        var root = new Node("showcase");
        Skies.Open(root);
        return root;
    }

    private static Node Flyer(int plane)
    {
        var flyer = new Node("flyer");
        var model = PlaneModels.Player(plane);
        flyer.Add(new ShowTime
        {
            body = flyer.AddChild(model.Root),
            lookpoint = flyer.AddChild("look point"),
            speed = Speed,
            waypos = Loop,
            leftblank = model.LeftAileron,
            rightblank = model.RightAileron,
            leftempennage = model.LeftElevator,
            rightempennage = model.RightElevator,
            leftjet = model.LeftJet,
            rightjet = model.RightJet,
            speedsmoke = model.Root.AddChild(PlaneEffects.WingVapour(model.Root.ToLocal(model.RightWingTip.Position))),
        });
        return flyer;
    }
}
