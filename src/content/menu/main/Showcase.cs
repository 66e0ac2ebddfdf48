namespace Talvoran.Content;

/// <summary>The flight behind the main screen: sky, sea, the loop round the island and the camera that goes along.</summary>
public static class Showcase
{
    private const float LoopRadius = 2750;
    private const float Speed = 110;

    private static readonly Vector3[] Loop =
    [
        .. new[] { 390f, 400, 420, 410, 400, 380 }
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
        rig.LocalEuler = new(6, -52, 0);
        rig.AddChild("camera", new(0.8f, -0.3f, -24)).Add(new Camera { FieldOfView = 50 });
        return root.Add(new ShowController
        {
            campointTra = pivot,
            pointshow = pivot.Add(new ShowtimePoint { rotateAreaBtn = dragArea }),
            planeshow = [.. PlaneModels.Designs.Select((_, plane) => new Template($"show{plane}", () => Flyer(plane)))],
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
        var body = flyer.AddChild("body");

        // The plane leans towards the camera, which would otherwise see its wings edge on.
        body.AddChild(model.Root).LocalEuler = new(-3, 11, -24);
        flyer.Add(new ShowTime
        {
            body = body,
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
