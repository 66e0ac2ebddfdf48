namespace Talvoran.Content;

/// <summary>The hangar's 3D side: the hall, the camera's rig and the planes as they stand on the turntable.</summary>
public static class HangarSet
{
    /// <summary>The hall's own light, from above and from the camera's side.</summary>
    public static readonly Atmosphere Lighting = new()
    {
        ToSun = new Vector3(0.35f, 0.82f, -0.45f).Normalized(),
        SunColor = new(0.95f, 0.94f, 0.9f),
        SkyLight = new(0.56f, 0.64f, 0.78f),
        GroundLight = new(0.3f, 0.42f, 0.55f),
    };

    private const float ZoomSeconds = 0.3f;

    /// <summary>The plane's nose points at the camera's left; the turntable brings it round to the right.</summary>
    public static PosRot Stand => new() { pos = HangarStage.Stand, rot = new(0, 240, 0) };

    public static void Register() => Templates.Register(MenuUIController.HangarTemplate, Build);

    public static Template Plane(int plane) => new(PlaneModels.Designs[plane].Name, () =>
    {
        var model = PlaneModels.Player(plane).Parked().Root;
        model.Add(new ScaleTween(0.9f, 1) { Easing = Ease.OutBack, Duration = 0.35f, PlaysOnShow = true });
        return model;
    });

    private static Node Build()
    {
        var (root, turntable) = HangarStage.Build();
        var pivot = root.AddChild("pivot", HangarStage.Stand);
        var boom = pivot.AddChild("boom");
        boom.LocalEuler = new(13, 0, 0);
        var camera = boom.AddChild("camera").Add(new Camera { Backdrop = Theme.Deep, Lighting = Lighting });
        var lens = camera.Node.Add(new HangarLens(camera));

        return root.Add(new JikuCamera
        {
            m_trans = pivot,
            postra = turntable,
            animator = root.Add(new Animator(
                new Clip(JikuCamera.OpenTrigger, ZoomSeconds, t => lens.Zoom = Ease.Out(t)),
                new Clip(JikuCamera.CloseTrigger, ZoomSeconds, t => lens.Zoom = 1 - Ease.Out(t)))),
        }).Node;
    }
}
