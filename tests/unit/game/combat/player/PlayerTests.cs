/*
 * Flies one player on a FiringRange, moves it by keys, damage calls or contacts, and checks its
 * weapons, sights, score, camera, death and return. Each test builds its range first, because the
 * range supplies the player and the session whose Step and Wait let game time pass. Results are
 * read from the player and from shared singletons such as UIController.instance and
 * AIPool.instance. GlobalInf and groundtrigger are static too, so the tests that need a mode or
 * flag set it after the range is built.
 */
namespace Talvoran.Tests;

/// <summary>The player's weapons, death and return.</summary>
public sealed class PlayerTests
{
    /// <summary>
    /// Looked up through the singleton at each use, so it reads the controller now in place and not
    /// one kept from an earlier test.
    /// </summary>
    private static UIweaponCDcon Ammunition => UIController.instance.weaponUIcon;

    [Fact]
    public void TheGunKeyFiresWhatTheMagazineHoldsAndNoMore()
    {
        var range = FiringRange.Hovering();
        // The full magazine costs 60 * 40 = 2400, so 9000 health lets the target outlive it and
        // its loss measures the whole burst.
        var target = range.Dummy(range.Near(40, 0, 600), health: 9000);
        range.Session.Step(2);

        // No release is posted, so the key stays down for all 12 seconds and only the empty
        // magazine can end the fire and its sound.
        Input.PostKey(Key.J, isDown: true);
        range.Session.Wait(12);

        // The target is off the nose by more than its size: only the aim assist can have hit it.
        Assert.Equal(9000 - 60 * 40, target.health_con.CurrentHP);
        Assert.Equal(0, Ammunition.cur_gun);
        Assert.False(range.Player.left_fire.IsShown || AudioController.instance.gunshot!.IsPlaying);
    }

    [Fact]
    public void ASalvoTakesThreeTargetsInOrderOncePerPressWhileRoundsLast()
    {
        var range = FiringRange.Hovering();
        var targets = new[] { -150, -50, 50, 150 }.Select(x => range.Dummy(range.Near(x, 0, 800), health: 1000)).ToList();
        range.Session.Step(2);

        // Half a second on the key must still count as one press: three missiles leave and one of
        // the four stays.
        range.Session.Press(Key.K, seconds: 0.5f);
        Assert.Equal(1, Ammunition.cur_missile);
        range.Session.Press(Key.K);
        range.Session.Wait(6);

        // A hit costs 200. The first press hits the first three targets, and the second sends the
        // last missile at the first one again: 1000 - 2 * 200 = 600.
        Assert.Equal([600, 800, 800, 1000], targets.Select(target => target.health_con.CurrentHP));
    }

    [Theory]
    [InlineData(29, 900, true, true)]
    [InlineData(31, 900, false, false)]
    [InlineData(10, 1100, true, false)]
    [InlineData(10, 2100, false, false)]
    public void TheSightsTakeAnEnemyInTheConeAndLeadItAtHalfRange(float degrees, float distance, bool isChosen, bool isLed)
    {
        var range = FiringRange.Hovering();
        // Turns straight ahead by the angle and stretches it to the distance: 29 degrees at 900 is
        // about 436 aside and 787 ahead. The cases bracket the limits: the cone ends between 29
        // and 31 degrees, the lead between 900 and 1100, and the choice between 1100 and 2100.
        var offset = Rotations.Euler(0, degrees, 0).Apply(Vector3.UnitZ) * distance;
        var enemy = range.Dummy(range.Near(offset.X, 0, offset.Z));

        range.Session.Step(3);

        Assert.Equal(isChosen ? enemy : null, AIPool.instance.curaimAI);
        Assert.Equal(isLed, UIController.instance.aiAimFlag.Node.IsShown);
    }

    [Fact]
    public void KillsAreCountedByKindAndTheBestStreakIncludesTheRunningOne()
    {
        var range = FiringRange.Hovering();
        var player = range.Player;
        // One blow of 9999 kills at once and names the player as the shooter, so each call adds
        // exactly count kills.
        void Kill(UnitClass unitClass, int count)
        {
            for (var i = 0; i < count; i++)
                range.Enemy(unitClass, 0, range.Near(900, 0, 900)).GetDamage(9999, 20, Shooter.Player, isbullet: true);
        }

        Kill(UnitClass.Plane, 2);
        Kill(UnitClass.Ship, 1);
        Assert.Equal(2, player.contikill);
        player.crashcollision();
        player.Reset_posrot();
        Kill(UnitClass.Building, 2);
        Kill(UnitClass.Plane, 1);
        // Only planes lengthen a streak: the ship left it at 2, and after the death two buildings
        // and a plane make it 1. Two more planes bring it to 3, which beats the old best while
        // still running.
        Assert.Equal((1, 2), (player.curconti, player.contikill));
        Kill(UnitClass.Plane, 2);

        Assert.Equal(3, player.contikill);
        Assert.Equivalent(
            new FightInfo { diednum = 1, killnum_plane = 5, killnum_ship = 1, killnum_build = 2 }, player.fightinfo);
    }

    [Fact]
    public void TheCameraCirclesACrashOnAHillsideInTheOpen() => Assert.All(Enumerable.Range(0, 24), course =>
    {
        // The 24 starts lie 70 apart along Z, from 0 to 1610, with the same height and heading, so
        // the crashes fall on different slopes. Assert.All reports every course that fails, not
        // just the first.
        var range = new FiringRange(new(), FiringRange.Place(new(-3500, 220, course * 70), heading: 90));
        range.Session.WaitUntil(() => range.Player.isdied, seconds: 60);
        range.Session.Wait(2.5f);

        var eye = range.Player.mainCam.Node.Position;
        Assert.True(eye.Y > Geography.GroundHeight(Geography.SingleIsland, eye.X, eye.Z));
    });

    [Theory]
    [InlineData(Quality.High, true)]
    [InlineData(Quality.High, false)]
    [InlineData(Quality.Worst, false)]
    public void AWreckVanishesReturnsItsEffectsOnceAndRespawnsWhole(Quality quality, bool crashes)
    {
        var range = new FiringRange(new(new() { Quality = quality }), FiringRange.Aloft(height: 200));
        var (game, player, explosions) = (range.Session, range.Player, EffectPool.instance.dieexplosion);
        // Both are taken before the death, as the baselines for the effect pool and the camera
        // after it.
        var (placed, cameraRest) = (explosions.disablelist.Count, player.mainCam.Node.LocalPosition);
        GlobalInf.gamemode = TASKMODE.chanllenge;

        if (crashes)
            range.Flight.Node.Turn(50, 0, 0);
        else
            player.getdamage(9999, 20, parent: 0, isbullet: true);
        game.WaitUntil(() => player.isdied);
        game.Wait(2);
        // The camera's diedflag belongs to a crash alone; a player who is shot down leaves it
        // unset.
        Assert.Equal(crashes, player.cam_move.diedflag);
        Assert.Equal(quality == Quality.Worst ? 0 : 1, explosions.enablelist.Count);

        // The death timer comes round three times.
        game.Wait(11);
        Assert.False(player.plane_body.IsShown);
        // Back at the baseline exactly: an explosion handed back at each round of the timer would
        // make this list longer than it began.
        Assert.Equal(placed, explosions.disablelist.Count);

        player.Reset_posrot();
        game.Wait(1);
        Assert.Equal(
            (false, 1f, 1, true), (player.isdied, player.GetHPpercent(), player.fightinfo.diednum, player.plane_body.IsShown));
        Assert.Equal(cameraRest, player.mainCam.Node.LocalPosition);
    }

    [Theory]
    [InlineData(HitTags.Scenery, false, true)]
    [InlineData(HitTags.EnemyPlane, false, false)]
    [InlineData(HitTags.FriendlyPlane, false, false)]
    [InlineData(HitTags.Terrain, true, false)]
    public void OnlyPlanesAndTheAirfieldCanBeTouchedSafely(string tag, bool isOnAirfield, bool isFatal)
    {
        var range = FiringRange.Hovering();
        // The hitbox sits where the player hovers, so they touch without any flying. In the
        // terrain case the later airfield contact has to win over the deadly ground.
        var spot = Scenes.Root.AddChild("spot", range.Player.Node.Position);

        // The ground's contact comes before the airfield's.
        spot.AddHitbox(new BallCollider(30), tag, BattleLayers.Scenery);
        if (isOnAirfield)
            spot.AddHitbox(new BallCollider(30), HitTags.Airfield, BattleLayers.Scenery);
        range.Session.Step(2);

        Assert.Equal(isFatal, range.Player.isdied);
    }

    [Fact]
    public void ARespawnFromARunwayStartIsSafeAndEndsInTheAir()
    {
        var range = new FiringRange(new());
        GlobalInf.gamemode = TASKMODE.chanllenge;
        range.Player.crashcollision();
        range.Session.Wait(5);

        range.Player.Reset_posrot();
        range.Session.Wait(8);

        Assert.False(range.Player.isdied);
        // No placement is given, so the player begins at the range's own start. Eight seconds
        // after the return he must be at flying height, not back on the runway.
        Assert.InRange(range.Player.Node.Position.Y, 200, 320);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldGunFallsSilentAtTouchdownAndAtTheBattlesEnd(bool lands)
    {
        var range = FiringRange.Hovering();
        Input.PostKey(Key.J, isDown: true);
        range.Session.Wait(0.5f);
        Assert.True(range.Player.left_fire.IsShown && AudioController.instance.gunshot!.IsPlaying);

        (groundtrigger.triggered, GlobalInf.gameover) = (lands, !lands);
        // Just one of the two flags is set in each case, and a single step must silence the gun
        // although the key is still down.
        range.Session.Step();

        Assert.False(range.Player.left_fire.IsShown || AudioController.instance.gunshot!.IsPlaying);
    }
}
