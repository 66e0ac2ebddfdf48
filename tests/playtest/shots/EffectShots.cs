/*
 * Builds effects straight into an otherwise quiet scene and photographs them at chosen ages. Take
 * walks the table of bursts, starting three copies of each at staggered times so that one picture
 * shows three ages. Fly moves a bare plane model by hand for effects that need motion, and Fight
 * uses a real battle for those that need weapons. The wake needs neither, so a ship is simply
 * placed and photographed.
 */
namespace Talvoran.Playtest;

/// <summary>Each effect over the sea, at three moments of its life side by side, and the effects of flight from behind.</summary>
public sealed class EffectShots : IShotSet
{
    /// <summary>
    /// Ages run from oldest to youngest. The waits in Take are differences between neighbours, so
    /// another order would ask for a negative wait.
    /// </summary>
    private static readonly (string Name, Func<Node> Build, float Height, float Distance, float[] Ages)[] Bursts =
    [
        ("splash", EffectLooks.Splash, 0, 130, [0.8f, 0.45f, 0.15f]),
        ("dust", EffectLooks.Dust, 0, 130, [0.9f, 0.4f, 0.08f]),
        ("missile-explosion", EffectLooks.MissileExplosion, 300, 200, [1.1f, 0.4f, 0.1f]),
        ("plane-explosion", EffectLooks.PlaneExplosion, 300, 330, [1.4f, 0.45f, 0.12f]),
        ("ship-explosion", EffectLooks.ShipExplosion, 15, 650, [1.7f, 0.7f, 0.15f]),
        ("ship-smoke", EffectLooks.ShipSmoke, 10, 480, [6, 3, 1]),
        ("building-smoke", EffectLooks.BuildingSmoke, 20, 380, [6, 3, 1]),
    ];

    public string Prefix => "effect";

    public void Take(Photographer photographer)
    {
        foreach (var (name, build, height, distance, ages) in Bursts.Where(burst => photographer.Wants(burst.Name)))
        {
            var isAshore = name is "dust" or "building-smoke";
            var session = Outdoors.Open(photographer, isAshore ? Geography.SingleIsland : Geography.NoIslands);
            var middle = (isAshore ? Geography.Outposts[2].Centre : default) + Vector3.UnitY * height;
            // Eye and aim both scale with distance, so a small splash and a large explosion fill
            // the picture alike.
            photographer.Aim(middle + new Vector3(0, 0.3f, -1) * distance, middle + Vector3.UnitY * distance * 0.08f, 36);
            foreach (var (i, age) in ages.Index())
            {
                // The three copies stand at +0.36, 0 and -0.36 of the distance. For the splash, at
                // 130, that is 46.8 apart.
                var place = middle + Vector3.UnitX * (1 - i) * distance * 0.36f;
                Scenes.Root.AddChild(build()).Position = place;
                // The victim is lowered by the height again, so it stands on the ground or sea
                // while its effect burns above.
                if (Victim(name) is { } victim)
                    Scenes.Root.AddChild(victim).Position = place - Vector3.UnitY * height;
                // Each wait is the gap to the next age, and past the end the default of 0 is taken
                // off. For the splash the waits are 0.35, 0.3 and 0.15, so at the picture the
                // copies are 0.8, 0.45 and 0.15 old.
                session.Wait(age - ages.ElementAtOrDefault(i + 1));
            }

            photographer.Save(name);
        }

        Fly(photographer, "plane-smoke", 400, new(25, 14, -70), plane => plane.AddChild(EffectLooks.PlaneSmoke()));
        Fly(photographer, "flares", 400, new(0, 10, -38), plane => plane.AddChild(EffectLooks.Flares()), 0.8f);
        Fly(photographer, "shadow", 12, new(0, 16, -45), plane => plane.Add(PlaneEffects.GroundShadow()));
        Fly(photographer, "speed", 700, new(0, 10, -38), plane =>
        {
            plane.AddChild(PlaneEffects.WingVapour(new(6.5f, 0, -4)));
            // The lines hang on the camera, not on the plane. Fly calls this after opening the
            // scene, so the main camera is already there.
            Camera.Main!.Node.AddChild(PlaneEffects.SpeedLines()).LocalPosition = new(0, 0, 4.5f);
        });

        Fight(photographer, "missile-trail", Key.K, 1.5f, new(-60, 40, 30));
        Fight(photographer, "gunfire", Key.J, 0.9f, new(-34, 14, 80));

        if (!photographer.Wants("wake"))
            return;
        Outdoors.Open(photographer, Geography.NoIslands);
        Scenes.Root.AddChild(StructureModels.Ship(1, Side.Enemy).Root);
        photographer.Aim(new(260, 170, 60), new(0, 0, -110)).Save("wake");
    }

    private static Node? Victim(string effect) => effect switch
    {
        "ship-smoke" or "ship-explosion" => StructureModels.Ship(0, Side.Enemy).Root,
        "building-smoke" => StructureModels.Building(6, Side.Enemy).Root,
        _ => null,
    };

    /// <summary>The player's weapons at work on two fighters in the real battle, seen from beside the line of fire.</summary>
    private static void Fight(Photographer photographer, string name, Key trigger, float seconds, Vector3 eye)
    {
        if (!photographer.Wants(name))
            return;
        var range = new FiringRange(photographer.Start(), FiringRange.Aloft(), plane: 5);
        var target = range.Dummy(range.Near(0, 10, trigger == Key.J ? 480 : 950), health: 5000);
        range.Dummy(range.Near(-170, 90, 900));
        range.Session.Wait(0.2f);
        // Worked out before the trigger is pressed, from where the player will be afterwards if it
        // flies straight. At a speed of 100 for 1.5 seconds, the 150 flown cancels the 150 taken
        // off, leaving the eye's own offset from the starting point.
        eye = range.Player.Node.ToWorld(eye + new Vector3(0, 0, range.Flight.speed * seconds - 150));
        range.Session.Press(trigger, seconds);
        Scenes.Root.All<Canvas>().First().Node.Hide();
        photographer.Aim(eye, Vector3.Lerp(range.Player.Node.Position, target.Node.Position, 0.2f), 40).Save(name);
    }

    private static void Fly(
        Photographer photographer, string name, float height, Vector3 eye, Action<Node> fit, float seconds = 1.5f)
    {
        if (!photographer.Wants(name))
            return;
        var session = Outdoors.Open(photographer, Geography.NoIslands);
        var plane = Scenes.Root.AddChild("Plane", new(0, height, 0));
        plane.AddChild(PlaneModels.Player(5).Root);
        fit(plane);
        // One move and one step at a time, so that smoke and trails are laid along the path. At
        // 150 a second, the usual 1.5 seconds cover about 225.
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            plane.Move(new(0, 0, 150 * Clock.StepSeconds));
            session.Step();
        }

        // Aimed last, from where the plane ended up. It flies level along +Z, so a negative Z in
        // the eye is behind it.
        photographer.Aim(plane.Position + eye, plane.Position).Save(name);
    }
}
