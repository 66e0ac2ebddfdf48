/*
 * Flies the player's plane with posted keys, touches and pointer moves, and checks the speed,
 * attitude and position that result. A FiringRange supplies the session, the flight controller and
 * the player; with FiringRange.Aloft the plane starts in the air, and without it on the runway.
 * Input is posted first and takes effect as the session steps, so each check follows a step or a
 * wait. Control settings are static, so a test that depends on one sets it before it flies.
 */
namespace Talvoran.Tests;

/// <summary>How the player's plane answers its controls.</summary>
public sealed class FlightTests
{
    /// <summary>
    /// The top speed varies with plane and quality: plane 9 reaches 200 at Low but 180 at Worst.
    /// </summary>
    [Theory]
    [InlineData(Quality.High, 0, 160)]
    [InlineData(Quality.Low, 9, 200)]
    [InlineData(Quality.Worst, 9, 180)]
    public void ThrottleAndBrakeMoveTheSpeedOutOfItsCruiseBand(Quality quality, int plane, float top)
    {
        var range = new FiringRange(new(new() { Quality = quality }), FiringRange.Aloft(), plane);
        var (game, flight) = (range.Session, range.Flight);

        game.Press(Key.Z, seconds: 4);
        Assert.Equal(top, flight.speed, 1.5f);
        // Once the throttle is released the speed drops back to Maxspeedlimit, and the height of
        // 800 is kept throughout.
        game.Wait(3);
        Assert.Equal(flight.Maxspeedlimit, flight.speed, 1.5f);
        Assert.Equal(800, flight.Node.Position.Y, 0.1f);

        game.Press(Key.X, seconds: 5);
        // The brake goes below take-off speed, to 0.8 of it, and there the plane sinks by more
        // than 5 units. Released, it recovers to take-off speed.
        Assert.Equal(0.8f * flight.TakeoffSpeed, flight.speed, 1.5f);
        Assert.True(flight.Node.Position.Y < 795);
        game.Wait(2);
        Assert.Equal(flight.TakeoffSpeed, flight.speed, 1.5f);
    }

    /// <summary>
    /// Inversion swaps the pitch under BUTTON but not under GRAVITY, where W still climbs with it
    /// switched on.
    /// </summary>
    [Theory]
    [InlineData(PLANECTRLTYPE.BUTTON, false, true)]
    [InlineData(PLANECTRLTYPE.BUTTON, true, false)]
    [InlineData(PLANECTRLTYPE.GRAVITY, true, true)]
    public void TheKeysTurnBankAndPitchAndTheWingsComeLevelAgain(PLANECTRLTYPE control, bool isInverted, bool climbs)
    {
        var range = new FiringRange(new(), FiringRange.Aloft());
        (GlobalInf.PlaneCtrlType, GlobalInf.isinverty) = (control, isInverted);
        UIController.instance.setcontrollUI();

        range.Session.Press(Key.Right, seconds: 2);
        // The plane starts at heading 90, so two seconds of Right turn it by 50 to 80 degrees.
        Assert.InRange(range.Flight.Node.Euler.Y, 140, 170);
        // A negative value means the right wing is down, here by about 30 to 49 degrees.
        Assert.InRange(range.Player.plane_body.Right.Y, -0.75f, -0.5f);

        Input.PostKey(Key.Right, isDown: true);
        range.Session.Step(5);
        // W goes down while Right is still held, and Right is let go first; the overlap must not
        // lose the pitch.
        Input.PostKey(Key.W, isDown: true);
        range.Session.Step(5);
        Input.PostKey(Key.Right, isDown: false);
        range.Session.Wait(0.8f);
        Input.PostKey(Key.W, isDown: false);
        range.Session.Wait(3);
        // The sign folds climbing and diving into one range. The pitch must remain after the wings
        // have come level.
        Assert.InRange(range.Flight.Node.Forward.Y * (climbs ? 1 : -1), 0.2f, 0.7f);
        Assert.Equal(0, range.Player.plane_body.Right.Y, 0.02f);
    }

    [Fact]
    public void APointerLeftOnAScreensButtonTiltsNothingUntilItHasBeenToTheCentre()
    {
        var game = new FiringRange(new(), FiringRange.Aloft()).Session;
        GlobalInf.PlaneCtrlType = PLANECTRLTYPE.GRAVITY;
        Vector2 TiltAt(float x, float y)
        {
            Input.PostPointerMove(Display.ToScreen(new(x, y)));
            game.Wait(1);
            return Vector2.Round(Joystick.Steering);
        }

        for (var pauses = 0; pauses < 2; pauses++)
        {
            // The first position is ignored, the centre arms the pointer, and the same position
            // then steers fully.
            Assert.Equal([new(0, 0), new(0, 0), new(1, 1)], new[] { TiltAt(350, -200), TiltAt(0, 0), TiltAt(350, -200) });
            // Pausing and resuming must disarm the pointer again. It still rests off centre, so
            // the second pass expects the same three values.
            game.Back();
            game.Back();
        }
    }

    /// <summary>
    /// A whole loop takes about ten seconds. Half of one reverses heading 90 to 270, and a whole
    /// one restores 90.
    /// </summary>
    [Theory]
    [InlineData(5, 270)]
    [InlineData(10.1f, 90)]
    public void AHalfOrAWholeLoopEndsUpright(float seconds, float heading)
    {
        var range = new FiringRange(new(), FiringRange.Aloft());

        range.Session.Press(Key.Up, seconds);
        // The wait gives the plane time to roll upright, as half a loop leaves it on its back.
        range.Session.Wait(1.5f);

        Assert.InRange(range.Flight.Node.Up.Y, 0.95f, 1);
        Assert.Equal(heading, range.Flight.Node.Euler.Y, 1f);
    }

    [Fact]
    public void TheStickCentresUnderTheFingerAndKeysDoNotReachItThroughAPause()
    {
        var range = new FiringRange(new(), FiringRange.Aloft());
        var stick = range.Session.Find<Joystick>();
        var grip = Display.ToScreen(stick.joyStickAreaBtn.Centre + new Vector2(30, -20));

        Input.PostTouchDown(1, grip);
        range.Session.Step(2);
        // The finger is off the area's centre, yet the stick reads zero because it centres where
        // it is touched.
        Assert.Equal(default, Joystick.joystickend);
        // The radius is in UI units and touches are in pixels, hence the factor. Half a radius to
        // the left reads -0.5.
        Input.PostTouchMove(1, grip + new Vector2(-stick.radius / 2 * Display.PixelsPerUnit, 0));
        range.Session.Step();
        Assert.Equal(-0.5f, Joystick.joystickend.X, 0.001f);
        Input.PostTouchMove(1, grip + new Vector2(300, 400));
        range.Session.Step();
        // A drag of (300, 400) is 500 pixels long and is cut to length 1, giving 0.6 and 0.8. The
        // sign flips because screen Y grows downwards and the stick's grows upwards.
        Assert.Equal(0, Vector2.Distance(new(0.6f, -0.8f), Joystick.joystickend), 0.001f);
        Input.PostTouchUp(1, grip);
        range.Session.Step();
        Assert.Equal(default, Joystick.joystickAxis);

        Input.PostKey(Key.Left, isDown: true);
        range.Session.Wait(0.5f);
        Assert.True(stick.isPressed);
        range.Session.Click(UIController.instance.setbtn);
        range.Session.Step();
        // Left is never released here, so opening the settings must itself let go of the stick.
        Assert.False(stick.isPressed);
    }

    [Fact]
    public void ThePlaneLeavesTheRunwayAtTakeOffSpeedAndEachLandingCountsOnce()
    {
        var range = new FiringRange(new());
        var (game, flight, wheels) = (range.Session, range.Flight, range.Session.Find<LandingGear>().wheels);
        var landings = SaveKeys.AchievementCounts[Achievements.Landings];

        // Two seconds of throttle are too few to take off, so the plane rolls to a stop. The gun
        // key fires nothing on the ground, and all 60 rounds remain.
        game.Press(Key.Z, seconds: 2);
        game.Press(Key.J, seconds: 3);
        Assert.Equal((0, 0, 60), (flight.speed, landings.Value, UIController.instance.weaponUIcon.cur_gun));
        Assert.True(wheels.IsShown);

        Input.PostKey(Key.Z, isDown: true);
        game.WaitUntil(() => !groundtrigger.triggered);
        Assert.InRange(flight.speed, flight.TakeoffSpeed, 150);
        // The wheels must be in by a height of 110.
        game.WaitUntil(() => flight.Node.Position.Y > 110);
        Input.PostKey(Key.Z, isDown: false);
        Assert.False(wheels.IsShown);

        Assert.True(new Pilot(game, Skill.Novice) { Order = new Order.Land() }.FlyUntil(() => flight.speed == 0, 120));
        // Standing on the runway for two more seconds must not count the same landing again.
        game.Wait(2);
        Assert.Equal(1, landings.Value);
        Assert.Equal(flight.runwayHeight, range.Player.Node.Position.Y, 0.1f);
    }

    [Fact]
    public void APlayerWhoStaysOutOfRangeIsWarnedAndThenPutBack()
    {
        var range = new FiringRange(new());
        var (game, flight) = (range.Session, range.Flight);
        (flight.Node.Position, flight.speed) = (new(GlobalInf.flyrange - 50, 900, 0), flight.TakeoffSpeed);
        // The player's node is separate from the flight node and has to be moved along with it.
        range.Player.Node.Position = flight.Node.Position;

        game.WaitUntil(() => flight.isoutrange, seconds: 2);
        // The plane is still warned after 9.9 seconds and put back by 10.1, so the limit is about
        // ten seconds.
        game.Wait(9.9f);
        Assert.Contains(PlaneMoveController.OutOfRangeHint.Chinese, game.VisibleTexts);
        Assert.True(flight.Node.Position.X > GlobalInf.flyrange);

        game.Wait(0.2f);
        Assert.False(flight.isoutrange);
        // The plane goes back to 600 units above the runway's start; the 30 units allow for what
        // it flies in the meantime.
        Assert.InRange(Vector3.Distance(Geography.RunwayStart + Vector3.UnitY * 600, flight.Node.Position), 0, 30);
        game.Wait(1);
        Assert.False(range.Player.isdied);
    }

    [Fact]
    public void InASteadyTurnThePlaneStandsStillLowInThePictureUnderItsReticle()
    {
        var range = new FiringRange(new(), FiringRange.Aloft());
        Vector2 OnScreen() => Display.ToUi(range.Player.mainCam.ToScreen(range.Player.plane_body.Position).XY());
        Input.PostKey(Key.Left, isDown: true);
        range.Session.Wait(5);

        var settled = OnScreen();
        // After five seconds the turn has settled, and from then on each step must keep the plane
        // within 0.2 units of that spot.
        range.Session.Stepped += () => Assert.InRange(Vector2.Distance(settled, OnScreen()), 0, 0.2f);
        range.Session.Wait(2);
        Assert.InRange(settled.Y, -130, -60);
        Assert.InRange(UIController.instance.playerAimFlag.Node.Position.Y, 0, 60);
    }

    [Fact]
    public void ThePointerFlyingTrialTurnsTowardsThePointer()
    {
        // The scene is built by hand with only the nodes the trial needs, in place of a
        // FiringRange.
        var game = new Session().Open(root =>
        {
            var plane = root.AddChild("plane");
            plane.AddChild("camera", new(0, 0, -30)).Add(new Camera());
            plane.Add(new newcontroller { targetpoint = root.AddChild("goal", new(0, 0, 70)), speed = 50 });
            root.AddChild("vane").Add(new move { rotateX_angle = 10, rotateY_angle = 10 });
            Sprite Marker() => root.AddChild("marker").Add(new Sprite());
            root.Add(new uiNEWcon { aimflag = Marker(), mouseflag = Marker() });
        });

        // The pointer is 40 units right of the centre, so the plane must turn to the right and the
        // mouse marker must stand at 40.
        Input.PostPointerMove(Display.ToScreen(new(40, 0)));
        game.Wait(1);

        Assert.InRange(game.Find<newcontroller>().Node.Euler.Y, 10, 170);
        // The angle is a rate per second: after one second the vane has turned by 10 degrees.
        Assert.Equal(10, game.Find<move>().Node.Euler.Y, 0.3f);
        Assert.Equal(40, uiNEWcon.instance!.mouseflag.Node.LocalPosition.X, 0.01f);
    }
}
