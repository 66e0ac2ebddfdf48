/*
 * Steps a drawn session, then counts live particles under a node or reads the HUD's alphas. The
 * two particle tests set their scene with Range and count with ParticlesUnder; the HUD test stages
 * a challenge battle and places two of its enemies by hand.
 */
namespace Talvoran.Tests;

/// <summary>The looks that watch a battle without the rules' knowledge.</summary>
public sealed class CombatLookTests
{
    [Fact]
    public void AFighterSparksWhenItIsHitAndNotWhenItComesBackWeaker()
    {
        var range = Range();
        var fighter = range.Dummy(range.Near(0, 0, 600), health: 1000);
        range.Session.Step(2);
        // Health falls from 1000 to 400 here without GetDamage, so a look that took any drop in
        // health for a hit would fail the next check.
        fighter.Revive(FiringRange.Values(health: 400));
        range.Session.Step(2);
        Assert.Equal(0, ParticlesUnder(fighter.Node));

        fighter.GetDamage(10, 20, Shooter.Nobody);
        range.Session.Step(2);
        Assert.True(ParticlesUnder(fighter.Node) > 0);
    }

    [Fact]
    public void ARuinSmouldersAfterItsBuildingHasGoneAndThenBurnsOut()
    {
        var range = Range();
        var tower = range.Enemy(UnitClass.Building, 0, FiringRange.Place(Geography.Outposts[0].Centre));
        // Smoke is counted under this node, not under the tower's own, which is hidden by the time
        // of the first check.
        var ruins = Scenes.Root.Tree().Single(node => node.Name == "ruins");
        range.Session.Step(2);
        tower.Setdied();
        range.Session.Wait(6);
        Assert.False(tower.Node.IsShown);
        Assert.True(ParticlesUnder(ruins) > 0);

        range.Session.Wait(8);
        Assert.Equal(0, ParticlesUnder(ruins));
    }

    [Fact]
    public void AFarEnemyKeepsOnlyItsFrameAndItsNameCoversNoOther()
    {
        var battle = StagedBattle.Challenge(TaskID.teamdeathmatch);
        battle.Game.Wait(5);
        var (near, far) = (Tow(0, new(10, 0, 600)), Tow(1, new(0, 0, 3200)));
        battle.Game.Wait(0.5f);

        var hud = StagedBattle.Hud;
        Assert.Equal((0, 1), (hud.aiplanenames[far].Color.A, hud.aiplanenames[near].Alpha));
        Assert.Equal((1, 0), (hud.hplist[near].Alpha, hud.hplist[far].Alpha));
        Assert.True(hud.frameflags[far].Node.IsShown);

        // Places an enemy by an offset in the camera's space, so (0, 0, 3200) lies on its axis,
        // and returns the index of that enemy's entries in the HUD's lists.
        static int Tow(int number, Vector3 offset)
        {
            var enemy = StagedBattle.Enemies[number];
            (enemy.Enabled, enemy.Node.Position) = (false, Camera.Main!.Node.ToWorld(offset));
            return enemy.TypeIndex;
        }
    }

    private static FiringRange Range()
    {
        var range = new FiringRange(new(new() { IsDrawn = true }), FiringRange.Aloft());
        (range.Flight.isdied, range.Flight.speed) = (true, 0);
        return range;
    }

    private static int ParticlesUnder(Node node) => node.All<ParticleEmitter>().Sum(emitter => emitter.Count);
}
