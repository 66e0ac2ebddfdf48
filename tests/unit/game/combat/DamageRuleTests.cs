namespace Talvoran.Tests;

/// <summary>The two formulas of combat: the damage of a hit and the lead of a shot.</summary>
public sealed class DamageRuleTests
{
    [Theory]
    [InlineData(1000, 30, 40, 20, 30)]
    [InlineData(1000, 30, 5, 20, 10)]
    [InlineData(99, 30, 5, 20, 0)]
    [InlineData(1000, 20, 40, 35, 62)]
    [InlineData(1000, 20, 0, 20, 0)]
    [InlineData(1000, 20, 0, 19, 10)]
    [InlineData(40, 20, 40, 20, 40)]
    [InlineData(40, 20, 400, 20, 40)]
    public void PenetrationAgainstArmourDecidesTheLoss(int health, int armour, int hurt, int penetration, int loss)
    {
        var unit = new HealthController();
        unit.set_heal(new() { maxhp = health, def = armour });

        Assert.Equal(loss == health, unit.getDamage(hurt, penetration));
        Assert.Equal(health - loss, unit.CurrentHP);
    }

    [Theory]
    [InlineData(0, 100, 900, 100)] // Head on.
    [InlineData(180, 100, 900, 125)] // Flying away.
    [InlineData(90, 300, 500, 750)] // Crossing.
    [InlineData(90, 0, 900, 0)] // Standing.
    [InlineData(180, 900, 900, null)] // Equal speeds: the quadratic has no leading term.
    [InlineData(0, 900, 900, null)]
    [InlineData(90, 900, 100, null)] // Too fast to catch.
    public void TheLeadIsWhereShotAndTargetMeetOrElseTheTargetItself(float heading, float speed, float shotSpeed, int? run)
    {
        var target = new Node("target") { Position = new(5, 6, 7), Euler = new(0, heading, 0) };

        var isSolved = Intercept.Solve(target, speed, target.Position + Vector3.UnitZ * 1000, shotSpeed, out var point);

        Assert.Equal(run is not null, isSolved);
        Assert.Equal(0, Vector3.Distance(target.Position + target.Forward * (run ?? 0), point), 0.1f);
    }
}
