/*
 * Runs the menu's moving parts for long enough to come to rest: a trailing camera, an orbit camera
 * and the ship on the map. The two cameras get bare scenes of their own, while the ship needs the
 * real menu.
 */
namespace Talvoran.Tests;

public sealed class MenuCameraTests
{
    private readonly Session session = new();

    [Fact]
    public void ATrailingCameraSettlesBehindAndAboveItsTarget()
    {
        session.Open(root =>
        {
            // Turned by 90 degrees the target faces along +X, so 30 behind and 5 above (100, 10,
            // 0) is (70, 15, 0).
            var target = root.AddChild("target", new(100, 10, 0));
            target.Euler = new(0, 90, 0);
            root.AddChild("camera")
                .Add(new Camshowtime { target = target, distance = 30, height = 5, heightDamping = 3, rotationDamping = 3 });
        }).Wait(8);

        Assert.InRange(Vector3.Distance(new(70, 15, 0), session.Find<Camshowtime>().Node.Position), 0, 0.1f);
    }

    [Fact]
    public void AnOrbitFollowsOneFingerUpToItsLimit()
    {
        session.Open(root => root.Add(new CameraTouchOrbit { xMinLimit = -20, xMaxLimit = 20, isfirst = true }));
        session.Drag(Vector2.Zero, new(300, 0), steps: 200);

        // The limit of -20 reads back as 340, because the angle is reported within a full turn.
        Assert.Equal(340, Scenes.Root.Euler.Y, 0.1f);
    }

    [Fact]
    public void TheShipOnTheMapAnswersAClickAndStopsAfterItsLastWaypoint()
    {
        var driver = MenuDriver.Open(session);
        var ship = driver.Click(driver.Menu.mainui.battlebtn).Menu.Map.Node.Require<UIship>();
        Assert.Equal("你找到了我！", driver.Click(ship.shipbtn!).Menu.hitinfoui.hitinfolabel.Text);

        // The 600 seconds are a ceiling for the wait, not the length of the voyage.
        session.WaitUntil(() => ship.curwayindex == ship.waypos.Length, seconds: 600);
        var berth = ship.Node.LocalPosition;
        session.Wait(5);
        Assert.Equal(berth, ship.Node.LocalPosition);
    }
}
