/*
 * Fires single shots through Shots.Strike and Shots.MissileAtPlayer and checks who loses health
 * and how a missile's warning ends. Strike waits until its shot has had time to land, so health
 * can be compared right after it, whereas MissileAtPlayer returns the missile in flight and leaves
 * the waiting to the test. A shot costs Shots.Damage, so one hit takes a unit from 400 to 350.
 */
namespace Talvoran.Tests;

/// <summary>Whom bullets and missiles hurt, and how a missile is shaken off.</summary>
public sealed class ProjectileTests
{
    [Theory]
    [InlineData(UnitClass.Plane, false)]
    [InlineData(UnitClass.Plane, true)]
    [InlineData(UnitClass.Ship, false)]
    [InlineData(UnitClass.Ship, true)]
    [InlineData(UnitClass.Building, false)]
    [InlineData(UnitClass.Building, true)]
    public void EveryModelIsHurtByTheOtherSideAloneHoweverFastTheShot(UnitClass unitClass, bool isMissile)
    {
        var range = FiringRange.Hovering();
        for (var model = 0; model < UnitModels.Count(unitClass); model++)
        {
            // Models stand 1000 apart and so do the twins, while Strike fires from 200 above, so a
            // shot can only meet the unit it is meant for.
            var place = FiringRange.OpenSea + new Vector3(1000 * model, unitClass == UnitClass.Plane ? 600 : 0, -4000);
            Unit[] twins =
            [
                range.Enemy(unitClass, model, FiringRange.Place(place), FiringRange.Values(speed: 0)),
                range.Friend(unitClass, model, FiringRange.Place(place - Vector3.UnitZ * 1000), FiringRange.Values(speed: 0)),
            ];
            // Switched off, the twins stay in place and do not fight while the shots travel.
            Array.ForEach(twins, unit => unit.Enabled = false);
            foreach (var unit in twins)
            {
                // The shot from the unit's own side comes first, so that full health proves it
                // harmless before the other side's shot takes 50.
                Shots.Strike(range, unit, unit.IsFriendly, isMissile);
                Assert.Equal(400, unit.health_con.CurrentHP);
                Shots.Strike(range, unit, !unit.IsFriendly, isMissile);
                Assert.Equal(400 - Shots.Damage, unit.health_con.CurrentHP);
                Assert.Empty(unit.curaimmissilelist);
                range.Session.Wait(isMissile ? NPCmissilepool.instance.intervaltime : 0);
            }
        }
    }

    [Fact]
    public void EnemiesHurtEachOtherInFreeForAll()
    {
        var range = FiringRange.Hovering();
        var rival = range.Dummy(range.Near(500, 0, 0));
        // Lets enemies hurt each other; without it a shot from a unit's own side does nothing, as
        // the test above shows.
        GlobalInf.isInternalInjury = true;

        Shots.Strike(range, rival, isFriendly: false, isMissile: false);
        Shots.Strike(range, rival, isFriendly: false, isMissile: true);

        Assert.Equal(400 - 2 * Shots.Damage, rival.health_con.CurrentHP);
        Assert.Empty(range.Player.curMissileAimlist);
    }

    [Theory]
    [InlineData(Quality.High, false, 3)]
    [InlineData(Quality.High, true, 2)]
    [InlineData(Quality.Worst, true, 3)]
    public void AMissileWarnsAndFollowsThePlayerUnlessHeDropsAFlare(Quality quality, bool dropsFlare, int flaresLeft)
    {
        var range = new FiringRange(new(new() { Quality = quality }), FiringRange.Aloft());
        var hud = UIController.instance;
        Shots.MissileAtPlayer(range, behind: 700);
        range.Session.Step();
        Assert.True(hud.missilelockwi.Node.IsShown);

        if (dropsFlare)
            range.Session.Press(Key.F);
        // The turn makes the missile prove that it follows: without a flare it must still hit.
        range.Session.Press(Key.Right, seconds: 2);
        range.Session.WaitUntil(() => NPCmissilepool.instance.enablelist.Count == 0);

        Assert.Equal(FiringRange.FullHealth - (dropsFlare ? 0 : Shots.Damage), range.Player.PlayerHealth.CurrentHP);
        // At Worst quality the F key must save the player as well, yet the count stays at 3.
        Assert.Equal(flaresLeft, hud.weaponUIcon.cur_youdaodan);
        Assert.False(hud.missilelockwi.Node.IsShown);
    }

    [Fact]
    public void AMissileThatRunsOutBurstsAndEndsTheWarning()
    {
        var range = FiringRange.Hovering();
        // From 6000 behind, the missile's time runs out before it can arrive, so it bursts without
        // a hit.
        var missile = Shots.MissileAtPlayer(range, behind: 6000);

        range.Session.Wait(missile.limitedtime + 0.1f);

        Assert.Equal(missile.maxspeed, missile.movespeed, 2f);
        Assert.Single(EffectPool.instance.missileexplosion_enablelist);
        Assert.False(UIController.instance.missilelockwi.Node.IsShown);
    }
}
