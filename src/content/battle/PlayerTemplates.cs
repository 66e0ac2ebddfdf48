namespace Talvoran.Content;

/// <summary>The player's ten planes as they fly: the model with its chase camera, its sensors and its weapons.</summary>
public static class PlayerTemplates
{
    // Shots hit the whole plane, but only the fuselage crashes: a wing tip through a hillside is forgiven.
    private const float HitRadius = 7;
    private const float CrashRadius = 1.8f;
    // Below the low route through the canyon.
    private const float GearDownHeight = 75;

    // The camera looks at a point above the plane, which leaves the middle of the view clear for the reticle.
    // Both are in plane lengths, so that the smallest and the largest plane fill the same part of the view.
    private static readonly Vector3 ViewCentre = new(0, 0.3f, 0);
    private static readonly Vector3 CameraOffset = new(0, 0.15f, -1.5f);

    public static void Register()
    {
        foreach (var (index, name) in SceneController.playernames.Index())
            Templates.Register("Player/" + name, () => Build(PlaneModels.Player(index)));
    }

    private static Node Build(PlaneModel model)
    {
        var plane = new Node("player");
        var body = plane.AddChild(model.Root);
        var rig = plane.AddChild("camera rig", ViewCentre * model.Length);
        var camera = rig.AddChild("camera", CameraOffset * model.Length).Add(new Camera());

        var player = plane.Add(new plane_smothfollow
        {
            PlayerHealth = plane.Add(new HealthController()),
            plane_body = body,
            posDamping = 12,
            rotationDamping = 12,
            mainCam = camera,
            cam_move = rig.Add(new CamMove
            {
                body = body,
                camtra = camera.Node,
                angleX = 4,
                angleY = 7,
                rotate_xdiss = 2.5f,
                sceneryLayers = LayerSet.Of(BattleLayers.Scenery),
            }),
            leftblank = model.LeftAileron,
            rightblank = model.RightAileron,
            leftempennage = model.LeftElevator,
            rightempennage = model.RightElevator,
            flank_angle = 28,
            empennage_angle = 22,
            left_jet = model.LeftJet,
            right_jet = model.RightJet,
            speedsmoke = body.AddChild(PlaneEffects.WingVapour(body.ToLocal(model.RightWingTip.Position))),
            left_fire = model.LeftMuzzle,
            right_fire = model.RightMuzzle,
            left_missile = model.LeftMissile,
            right_missile = model.RightMissile,
            youdaodan_point = model.FlarePoint,
            effectpoint = model.EffectPoint,
            machinespeed = 1300,
            fightdistance = 2000,
        });

        body.AddHitbox(new BallCollider(HitRadius), HitTags.Player, BattleLayers.PlayerSide);
        body.Add(new groundtrigger());
        body.Add(new checkcollider { player = player, sensor = body.Add(new ContactSensor(CrashRadius)) });
        body.Add(new LandingGear { wheels = model.Gear, height = GearDownHeight });
        body.Add(PlaneEffects.GroundShadow());
        return plane;
    }
}
