/*
 * Puts single pieces of scenery into a bare session and checks how they change with time or with
 * the camera. Most are built first and added in the set-up given to Open; then Step and Wait run
 * their scripts, and the test reads a brightness, a texture offset, a direction or the log.
 */
namespace Talvoran.Tests;

/// <summary>The small movers of the world: sun, surf, wakes and markers.</summary>
public sealed class SceneryTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one has its own session.
    /// </summary>
    private readonly Session game = new();

    [Fact]
    public void TheSunFlaresOnlyForAHighCamera()
    {
        var camera = new Node("camera") { LocalPosition = new(0, 400, 0) };
        camera.Add(new Camera());
        game.Open(root => root.AddChild(camera));
        var flare = Templates.Create(SceneController.Sun).Require<LensFlare>();
        // The limit itself stays dark: 400 gives 0 and 401 gives 0.7. The last height checks that
        // the flare goes out again, and the wait of 3 seconds lets it settle.
        foreach (var (height, brightness) in new[] { (400, 0), (401, 0.7f), (100, 0) })
        {
            camera.Position = new(0, height, 0);
            game.Wait(3);
            Assert.Equal(brightness, flare.Brightness, 0.01f);
        }
    }

    [Fact]
    public void SurfRunsUpInFourSecondsAndDrawsBackInEight()
    {
        var water = Seas.Overcast();

        // The set-up changes the sea's look before anything starts, and the surf must move the new one.
        game.Open(root => root.AddChild(Seas.Build()).Require<MeshVisual>().Material = water);
        // Traced from 0: -0.2 after 4 seconds, half way back at 8, home at 12, and at 14 half way
        // through the next run.
        foreach (var (seconds, offset) in new[] { (4, -0.2f), (4, -0.1f), (4, 0), (2, -0.1f) })
        {
            game.Wait(seconds);

            // Each turn overshoots by a step and rests for one.
            Assert.Equal(offset, water.TextureOffset.Y, 0.01f);
        }
    }

    [Fact]
    public void WakesStreamAtTheirOwnSpeedHoweverManyShipsThereAre()
    {
        Node[] wakes = [Wakes.Build(200, 30), Wakes.Build(200, 30)];
        // One wake scrolls along X and the other along Y, each by 0.2 in 2 seconds. If they shared
        // a material, both movements would show up in each offset.
        wakes[1].Require<shiplanghua>().isx = true;
        game.Open(root => Array.ForEach(wakes, wake => root.AddChild(wake))).Wait(2);
        Assert.Equal([new(0, -20), new(-20, 0)],
            wakes.Select(wake => Vector2.Round(wake.Require<MeshVisual>().Material.TextureOffset * 100)));
    }

    [Fact]
    public void SpeedLinesKeepASmallOffsetInALongSession()
    {
        game.Open(root => root.AddChild(PlaneEffects.SpeedLines()));
        game.Find<speedline>().speed = 1;
        game.Wait(33.5f);
        // At speed 1 the plain sum would be 33.5; 3.5 shows that the offset wraps round instead of
        // growing.
        Assert.Equal(3.5f, game.Find<MeshVisual>().Material.TextureOffset.Y, 0.01f);
    }

    [Fact]
    public void TheDestinationFacesTheCameraAndNoMarkerIsSolid()
    {
        Node[] markers = [GoalMarkers.Destination(), GoalMarkers.Airfield()];
        game.Open(root => root.AddChild("camera", new(-300, 0, 0)).Add(new Camera()));
        Scenes.Root.AddChild(markers[0]).Show();
        game.Step(2);
        // The marker stands at the origin and the camera at -300 on X, so facing it means looking
        // along -X.
        Assert.Equal(-1, game.Find<lookatcam>().Node.Forward.X, 0.001f);
        Assert.Empty(markers.SelectMany(marker => marker.All<Collider>()));
    }

    [Fact]
    public void TheProbeGathersShortMovesUntilTheyAreWorthARay()
    {
        var probe = new Node("probe") { LocalPosition = new(0, 0.5f, 0) };
        probe.Add(new CheckCollision());
        game.Open(root => root.AddChild(Seas.Build()).AddChild(probe));
        // The probe sinks from 0.5 to 0.1, -0.3, -0.7 and -1.1. The splash is logged at the third
        // move, when 1.2 has gathered, and the fourth must not repeat it.
        foreach (var splashes in new[] { 0, 0, 1, 1 })
        {
            probe.Position -= Vector3.UnitY * 0.4f;
            game.Step();
            Assert.Equal(splashes, game.Logged.Count(entry => entry.Line == "water flower"));
        }
    }
}
