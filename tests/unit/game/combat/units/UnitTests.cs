/*
 * Lets fighters, ships and buildings fight on a FiringRange and checks their damage, targets,
 * states, effects and return from the pool. A test places units with range.Enemy or range.Friend,
 * runs the session for a set time or until a state is reached, and reads health, fightinfo and
 * positions. A dead unit stays visible for some seconds, is then hidden, and can come back as the
 * same object, so what a life leaves behind matters to the next one. Where chance decides, many
 * tries are made and a range of results is accepted.
 */
namespace Talvoran.Tests;

/// <summary>How fighters, ships and buildings fight and die.</summary>
public sealed class UnitTests
{
    [Theory]
    [InlineData(UnitClass.Plane, 0, 5, EFFECTTYPE.lowhpsmoke, EFFECTTYPE.diedexplosion)]
    [InlineData(UnitClass.Ship, 0, 3, EFFECTTYPE.lowhpsmoke_ship, EFFECTTYPE.diedexplosion_ship)]
    [InlineData(UnitClass.Building, 0, 5, EFFECTTYPE.lowhpsmoke_building, null)]
    [InlineData(UnitClass.Building, UnitModels.Headquarters, 5, null, EFFECTTYPE.diedexplosion_ship)]
    public void AUnitSmokesDiesOnceGoesDownAndIsReused(
        UnitClass unitClass, int model, float seconds, EFFECTTYPE? smoke, EFFECTTYPE? blast)
    {
        var range = FiringRange.Hovering();
        var place = range.Near(0, 0, 3000);
        var unit = range.Enemy(unitClass, model, place);

        // Takes 300 of 400 health, which is enough to start the smoke on all but the headquarters.
        unit.GetDamage(300, 20, Shooter.Player);
        Assert.Equal(smoke, unit.Effects.lowhpsmoke?.cureffecttype);
        // Nobody fires the deadly shot. The player's next one hits a unit that is already dead, so
        // it must earn him no kill and cause no second death.
        unit.GetDamage(100, 20, Shooter.Nobody);
        unit.GetDamage(100, 20, Shooter.Player);
        Assert.Equal(blast, unit.Effects.explosionobj?.cureffecttype);
        Assert.Equivalent(new FightInfo(), range.Player.fightinfo);

        // Checked 0.1 seconds before the unit is due to vanish, when it has sunk by more than 40,
        // and again 0.1 after.
        range.Session.Wait(seconds - 0.1f);
        Assert.True(unit.Node.IsShown && unit.Node.Position.Y < place.pos.Y - 40);
        range.Session.Wait(0.2f);
        Assert.False(unit.Node.IsShown);
        // The effects must have left the unit by now, or it would bring them along into its next
        // life.
        Assert.Empty(unit.Node.All<Effectobj>());

        // The pool hands out the same object with full health, but its count of deaths is kept.
        Assert.Same(unit, range.Enemy(unitClass, model, place));
        Assert.Equal((false, 400, 1), (unit.isdie, unit.health_con.CurrentHP, unit.fightinfo.diednum));
    }

    [Theory]
    [InlineData(-1300, 0, 1)]
    [InlineData(1300, 180, 0)]
    public void AFighterMakesOnePassBreaksAwayAndComesBack(float ahead, float turned, int missiles)
    {
        var range = FiringRange.Hovering();
        var pilot = (Fighter)range.Enemy(UnitClass.Plane, 0, range.Near(0, 0, ahead, turned)).Role;

        range.Session.WaitUntil(() => pilot.CurAIState == AIPLANESTATE.avoid);
        // From behind, the pass costs 11 * 8 + 90 = 178, as a missile is launched too; head-on it
        // costs only the 88 of the gun.
        Assert.Equal(FiringRange.FullHealth - 11 * 8 - missiles * 90, range.Player.PlayerHealth.CurrentHP);

        range.Session.WaitUntil(() => pilot.CurAIState == AIPLANESTATE.fight, seconds: 30);
        Assert.InRange(pilot.Unit.AIspeed, 160, 180);
    }

    [Fact]
    public void AWingmanShootsDownAnEnemyAndThenPatrolsWhereHeArrived()
    {
        var range = FiringRange.Hovering();
        var enemy = range.Dummy(range.Near(-1500, 0, 2500), health: 80);
        var friend = range.Friend(UnitClass.Plane, 0, range.Near(-1300, 0, 800));
        // Taken before any flying, as the point around which the later patrol is measured.
        var arrival = friend.Node.Position;

        range.Session.WaitUntil(() => enemy.isdie);
        // The kill belongs to the wingman who fired, and the player gets none of it.
        Assert.Equal((1, 0), (friend.fightinfo.killnum_plane, range.Player.fightinfo.killnum_plane));

        range.Session.Wait(60);
        Assert.Null(friend.Target);
        Assert.InRange(Vector3.Distance(arrival, friend.Node.Position), 0, 1200);
    }

    [Fact]
    public void AFighterWithDecoysShakesOffSomeMissilesButNotMost()
    {
        var range = FiringRange.Hovering();
        var values = FiringRange.Values(gun: 0, missile: 0);
        // All 40 fighters are made from these values, so each of them carries a decoy.
        values.curweapon.havemiss = true;

        var escapes = 0;
        for (var i = 0; i < 40; i++)
        {
            var enemy = range.Enemy(UnitClass.Plane, 0, range.Near(0, 0, 3000), values);
            var muzzle = new Node("muzzle") { Position = range.Near(0, 0, 2700).pos, Rotation = enemy.Node.Rotation };
            // With a damage of 1 the fighter is in no danger of dying, so each try ends by a hit
            // or an escape alone.
            new Weapon(true, Shooter.Nobody, 1, 20).FireMissile(muzzle, 400, enemy.Node, enemy);
            range.Session.WaitUntil(() => enemy.curaimmissilelist.Count == 0);
            escapes += enemy.Node.All<Effectobj>().Count();
            // The pool finds units by name, so this brings a new fighter with a new decoy each time.
            enemy.Node.Name = "spent";
            enemy.Node.Hide();
        }

        // Chance decides, so the accepted share is wide: 2 to 16 of 40, or 5 to 40 percent.
        Assert.InRange(escapes, 2, 16);
    }

    [Theory]
    [InlineData(0, 400, -900, 12, true)] // One gun of two turrets; the launcher is behind the player, 24 degrees below him.
    [InlineData(1, 400, 900, 6, false)] // Three guns of four turrets; ahead of him.
    [InlineData(0, 900, -400, 12, false)] // Too steep for a missile.
    public void AShipsTurretsFireInBurstsAndLaunchOnlyFromBehindAtASlant(
        int model, float height, float ahead, int damage, bool launches)
    {
        var range = FiringRange.Hovering(height: height);
        var ship = range.Enemy(UnitClass.Ship, model, range.Near(0, -height, ahead), FiringRange.Values(gun: 25, missile: 1));
        // Each gun fires one round more than its maxbulletnum in a burst, and launchers are left
        // out of the sum.
        var rounds = ship.Node.All<WeaponFight>().Where(turret => turret.ismachinegun).Sum(gun => gun.maxbulletnum + 1);

        range.Session.Wait(9);

        // The gun value of 25 is split among all turrets and rounded down: 25 / 2 = 12 and 25 / 4
        // = 6. The missile adds its full 1, so a single point tells whether it was launched.
        Assert.Equal(rounds * damage + (launches ? 1 : 0), FiringRange.FullHealth - range.Player.PlayerHealth.CurrentHP);
    }

    [Fact]
    public void ACarrierLaunchesItsSidesHiddenFightersOneByOne()
    {
        var range = FiringRange.Hovering();
        var planes = new[] { 100, 200 }.Select(x => range.Enemy(UnitClass.Plane, 0, range.Near(x, 0, 900))).ToList();
        // The carrier launches planes that the pool already holds hidden, so both must be made and
        // put away before it appears.
        AIPool.instance.DisableAllAI();
        var carrier = range.Enemy(UnitClass.Ship, 2, range.Near(0, -800, 2500));

        range.Session.Wait(2);
        // After 2 seconds only the first plane is out, and close to the ship, which shows that
        // they leave one at a time.
        Assert.Equal([true, false], planes.Select(plane => plane.Node.IsShown));
        Assert.InRange(Vector3.Distance(planes[0].Node.Position, carrier.Node.Position), 0, 200);

        range.Session.Wait(35);
        // Both have climbed from the deck to above 300 without crashing on the way.
        Assert.All(planes, plane => Assert.True(!plane.isdie && plane.Node.Position.Y > 300));
    }

    [Theory]
    [InlineData(300, 0.7, 0.9)]
    [InlineData(1500, 0, 0)]
    public void EnemiesMostlyGoForAFriendWhoIsNearerThanThePlayer(float friendDistance, double least, double most)
    {
        var range = FiringRange.Hovering();
        var enemy = range.Dummy(range.Near(0, 0, 1000));
        range.Friend(UnitClass.Plane, 0, range.Near(friendDistance, 0, 1000));

        // The average of ones and zeros is the share of choices that fell on the friend. The
        // player is 1000 away: a friend at 300 should get 0.7 to 0.9 of them, one at 1500 none.
        var share = Enumerable.Range(0, 300).Average(_ =>
        {
            enemy.findTarget();
            return enemy.targetFri is null ? 0 : 1;
        });

        Assert.InRange(share, least, most);
    }

    [Fact]
    public void AFighterShotDownOnTheDeckDoesNotResumeItsTakeOffInItsNextLife()
    {
        var range = FiringRange.Hovering();
        var plane = (AI_plane)range.Enemy(UnitClass.Plane, 0, range.Near(0, 0, 900));
        plane.take_off(range.Near(0, -780, 900).pos, range.Near(0, -780, 1000).pos);
        // Dies in the middle of the take-off, so that state is still open when the plane is used
        // again.
        plane.Setdied();
        range.Session.Wait(5.1f);

        AIPool.instance.aiplane_reset(range.Player.Node);
        var arrival = plane.Node.Position;
        range.Session.Wait(1);

        // In one second at full speed it covers maxspeed; a plane still busy taking off would not.
        Assert.Equal(plane.Cur_att.maxspeed, Vector3.Distance(arrival, plane.Node.Position), 5f);
    }
}
