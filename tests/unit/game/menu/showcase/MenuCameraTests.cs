/*
 * Tests camera and decoration components, partly on small scenes built with session.Open and
 * partly in the real menu. Each test lets simulated time or a drag act on a component, then
 * compares the resulting angles, positions or visibility, with a tolerance where damping or many
 * small steps add up. Angles are read back in the range of a full turn, so differences go through
 * Maths.AngleDelta where they may cross zero.
 */
namespace Talvoran.Tests;

/// <summary>The menu's cameras and moving decorations.</summary>
public sealed class MenuCameraTests
{
    private readonly Session session = new();

    [Fact]
    public void ATrailingCameraSettlesBehindAndAboveItsTarget()
    {
        session.Open(root =>
        {
            var target = root.AddChild("target", new(100, 10, 0));
            target.Euler = new(0, 90, 0);
            root.AddChild("camera")
                .Add(new Camshowtime { target = target, distance = 30, height = 5, heightDamping = 3, rotationDamping = 3 });
        }).Wait(8);

        // The target faces along +X after its turn of 90 degrees, so 30 behind it is x = 70, and 5
        // above its height of 10 is y = 15. Eight seconds give the damping time to settle.
        Assert.InRange(Vector3.Distance(new(70, 15, 0), session.Find<Camshowtime>().Node.Position), 0, 0.1f);
    }

    [Fact]
    public void AnOrbitFollowsOneFingerUpToItsLimit()
    {
        session.Open(root => root.Add(new CameraTouchOrbit { xMinLimit = -20, xMaxLimit = 20, isfirst = true }));
        session.Drag(Vector2.Zero, new(300, 0), steps: 200);

        // A drag to the right turns the yaw negative, and it stops at the limit of -20, which
        // reads as 340.
        Assert.Equal(340, Scenes.Root.Euler.Y, 0.1f);
    }

    [Fact]
    public void TheSameSweepAcrossTheWindowTurnsTheCamerasAlikeAtAnySize()
    {
        var (small, large) = (Sweep(1280, 720), Sweep(3840, 2160));

        // A sweep of 60 units turns the showcase by 24 degrees and the hangar by 30, that is 0.4
        // and 0.5 degrees per unit, whatever the window's size in pixels.
        Assert.Equal((24, 30), (MathF.Round(small.Showcase), MathF.Round(small.Hangar)));
        Assert.Equal(small.Showcase, large.Showcase, 0.1f);
        Assert.Equal(small.Hangar, large.Hangar, 0.1f);

        static (float Showcase, float Hangar) Sweep(int width, int height)
        {
            var driver = MenuDriver.Open(new(new() { Width = width, Height = height }));
            var pivot = driver.Menu.showui!.campointTra;
            var before = pivot.LocalEuler.Y;
            driver.Session.Drag(Vector2.Zero, new(60, 0));
            var turned = Maths.AngleDelta(before, pivot.LocalEuler.Y);

            driver.OpenHangar(0);
            before = driver.ViewPlane().Menu.jikucam!.rotationX;
            driver.Session.Drag(Vector2.Zero, new(60, 0), steps: 600);
            return (turned, driver.Menu.jikucam!.rotationX - before);
        }
    }

    [Fact]
    public void APivotTurnsWhileAFingerMovesOverItsAreaAndAFixedCameraKeepsItsTargetInSight()
    {
        session.Open(root =>
        {
            var pivot = root.AddChild("pivot").Add(new CamRotate { rotateAreaBtn = root.Canvas().Blocker() });
            var watcher = root.AddChild("camera").Add(new CarCamera { target = pivot.Node.AddChild("target", new(0, 0, 10)) });
            root.Add(new CameraChange { cam = watcher.Node.Add(new Camera()), camC = watcher });
        }).Drag(Vector2.Zero, new(100, 0));
        session.Wait(1);

        Assert.Equal(40, session.Find<CamRotate>().Node.Euler.Y, 0.1f);
        // The target, 10 ahead of the pivot, swings round with it. The camera stays at the origin
        // and has to turn by the same 40 degrees to face it.
        Assert.Equal(40, CameraChange.instance.cam.Node.Euler.Y, 0.1f);
    }

    [Fact]
    public void AMaskFitsJustInsideItsPictureAndKeepsItsOwnDepth()
    {
        var material = new Material();
        session.Open(root =>
        {
            var picture = root.Canvas().Image("white", 30, 40, 200, 100);
            root.AddChild("mask", new(0, 0, 7)).Add(new MeshVisual(new(() => Shapes.Tile(1, 1).ToMeshData()), material)).Node
                .Add(new Mask { uISprite = picture, horizontalSpacing = 5, verticalSpacing = 10, stencilRef = 3 });
        }).Step();

        var mask = session.Find<Mask>().Node;
        // The mask takes x and y from the picture but keeps its own z of 7. It comes out 20
        // narrower and 25 lower than the 200 x 100 picture, and the stencil number reaches the
        // material.
        Assert.Equal((new(180, 75, 1), new(30, 40, 7), 3), (mask.LocalScale, mask.Position, material.GetInt("_StencilRef")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(25, -15)]
    [InlineData(-300, 30)]
    public void AShowcasePlaneBanksTowardsItsWaypointAndDeflectsItsFlapsInAHardTurn(float aside, float bank)
    {
        session.Open(root => root.AddChild("plane").Add(new ShowTime
        {
            body = root.AddChild("body"),
            lookpoint = root,
            leftblank = root.AddChild("flap"),
            speed = 0,
            waypos = [new(aside, 0, 1000)],
        }));
        var plane = session.Find<ShowTime>();

        // Held on its course, so that the waypoint stays as far aside.
        session.Stepped += () => plane.Node.Euler = default;
        session.Wait(10);
        Assert.Equal(bank, Maths.AngleDelta(0, plane.body.LocalEuler.Z), 0.1f);
        // A waypoint to the right, at +25, gives a negative bank of -15 and leaves the flap level.
        // At -300 the bank is 30 the other way, and the flap deflects by 15.
        Assert.Equal(bank > 15 ? 15 : 0, Maths.AngleDelta(0, plane.leftblank!.LocalEuler.X), 0.1f);
    }

    [Fact]
    public void TheGlintOnTheBattleButtonComesBackAfterEightToNineteenSeconds()
    {
        var glint = MenuDriver.Open(session).Menu.mainui.Node.Require<LightMove>();
        for (var sweep = 0; sweep < 20; sweep++)
        {
            session.WaitUntil(() => glint.isrun);
            session.WaitUntil(() => !glint.isrun);
            // The pause varies, hence twenty sweeps. The glint must stay hidden for 7.9 seconds
            // and then appear within another 11.2, so by 19.1 at the latest.
            session.Wait(7.9f);
            Assert.False(glint.cursprite.Enabled);
            session.WaitUntil(() => glint.cursprite.Enabled, seconds: 11.2f);
        }
    }

    [Fact]
    public void TheShipOnTheMapAnswersAClickAndStopsAfterItsLastWaypoint()
    {
        var driver = MenuDriver.Open(session);
        var ship = driver.Click(driver.Menu.mainui.battlebtn).Menu.Map.Node.Require<UIship>();
        Assert.Equal("你找到了我！", driver.Click(ship.shipbtn!).Menu.hitinfoui.hitinfolabel.Text);

        // An index equal to the number of waypoints means that the last one has been passed. The
        // ship must then hold its place instead of starting over.
        session.WaitUntil(() => ship.curwayindex == ship.waypos.Length, seconds: 600);
        var berth = ship.Node.LocalPosition;
        session.Wait(5);
        Assert.Equal(berth, ship.Node.LocalPosition);
    }
}
