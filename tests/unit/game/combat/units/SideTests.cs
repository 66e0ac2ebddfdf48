/*
 * Puts friends and enemies into the same situation and checks where they differ: how long they
 * keep a dead target, when they stop after the battle, whether their ships sail, and whose
 * missiles their flares mislead. Each test places units on a FiringRange, changes one thing, such
 * as a death or a GlobalInf flag, and lets the session run. The helper Moving steps the session
 * itself, so calling it also moves the battle on.
 */
namespace Talvoran.Tests;

/// <summary>The few ways in which a friend is not the mirror image of an enemy.</summary>
public sealed class SideTests
{
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 30)]
    public void AFighterKeepsADeadTargetUntilItsTimeIsUp(bool isFriendly, float seconds)
    {
        var range = FiringRange.Hovering();
        // Without weapons neither plane can hurt the other, so the only death is the one the test
        // causes.
        var (unarmed, here, there) = (FiringRange.Values(gun: 0, missile: 0), range.Near(0, 0, 3000), range.Near(0, 0, 3900));
        Unit friend = range.Friend(UnitClass.Plane, 0, here, unarmed);
        Unit enemy = range.Enemy(UnitClass.Plane, 0, there, unarmed);
        var (hunter, prey) = isFriendly ? (friend, enemy) : (enemy, friend);
        range.Session.Step();
        // An enemy may pick the player instead of the friend, so the choice is repeated until it
        // falls on the prey.
        while (hunter.TargetUnit != prey)
            hunter.findTarget();

        prey.Setdied();
        // Looks 0.2 seconds before the time is up and 0.2 after it: at 4.8 and 5.2 for a friend,
        // at 29.8 and 30.2 for an enemy.
        range.Session.Wait(seconds - 0.2f);
        Assert.Same(prey.Node, hunter.Target);
        range.Session.Wait(0.4f);
        // A friend is left without a target, while an enemy falls back on the player.
        Assert.Same(isFriendly ? null : range.Player.plane_body, hunter.Target);
    }

    [Fact]
    public void AfterTheBattleAFriendStopsAtOnceAndAnEnemyAtItsNextChoice()
    {
        var range = FiringRange.Hovering();
        Unit[] planes =
            [range.Friend(UnitClass.Plane, 0, range.Near(0, 0, 2000)), range.Enemy(UnitClass.Plane, 0, range.Near(0, 0, 3000))];
        range.Session.Step();

        GlobalInf.gameover = true;
        Assert.Equal([false, true], Moving(range, planes));
        // Long enough for the enemy to come to its next choice of target, where it stops as well.
        range.Session.Wait(30);
        Assert.Equal([false, false], Moving(range, planes));
    }

    [Fact]
    public void OnlyTheEnemysShipsSailAndShipsWatchNothingButPlanes()
    {
        var range = FiringRange.Hovering();
        var friend = range.Friend(UnitClass.Ship, 0, range.Near(300, -800, 900));
        var enemy = range.Enemy(UnitClass.Ship, 0, range.Near(0, -800, 900));
        // With equal speeds, a friend that stays put does so because of its side and not for lack
        // of speed.
        friend.AIspeed = enemy.AIspeed;

        Assert.Equal([false, true], Moving(range, [friend, enemy]));
        // An enemy ship lies only 300 away, yet the friend has no target until an enemy plane
        // appears.
        Assert.Null(friend.targetTra);
        Assert.Same(range.Player.plane_body, enemy.targetTrans);

        var plane = range.Dummy(range.Near(0, 0, 2000));
        range.Session.Step();
        Assert.Same(plane, friend.targetAI);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)] // Free for all.
    public void AFightersFlareFoolsOnlyTheOtherSidesMissiles(bool isPlaneFriendly, bool isMissileFriendly, bool isHit)
    {
        var range = FiringRange.Hovering();
        // Set only when plane and missile are on the same side, as otherwise the missile could do
        // no harm and a miss would prove nothing.
        GlobalInf.isInternalInjury = isPlaneFriendly == isMissileFriendly;
        var place = range.Near(0, 0, 2000);
        Unit plane = isPlaneFriendly ? range.Friend(UnitClass.Plane, 0, place) : range.Dummy(place);
        plane.Enabled = false;

        // Launched abeam, so that only homing brings it to the plane.
        var muzzle = new Node("muzzle") { Position = range.Near(400, 0, 2000).pos, Rotation = plane.Node.Rotation };
        new Weapon(isMissileFriendly, Shooter.Nobody, Shots.Damage, 20).FireMissile(muzzle, 200, plane.Node, plane);
        Assert.Single(plane.curaimmissilelist);
        // Works on the missiles already listed as chasing the plane, so the launch must come
        // first. In the free-for-all case it must leave the missile on its course.
        missilemove.Decoy(plane.curaimmissilelist, plane.IsFriendly);
        range.Session.Wait(4);

        Assert.Equal(isHit, plane.health_con.CurrentHP < plane.health_con.MaxHP);
    }

    private static bool[] Moving(FiringRange range, Unit[] units)
    {
        // Vector3 is a value type, so these stay the old positions while the units move on.
        var before = Array.ConvertAll(units, unit => unit.Node.Position);
        range.Session.Step(2);
        return [.. units.Select((unit, i) => unit.Node.Position != before[i])];
    }
}
