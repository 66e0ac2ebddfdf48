namespace Talvoran.Tests;

/// <summary>Single shots out of thin air, for tests of what they do.</summary>
internal static class Shots
{
    public const int Damage = 50;

    public static missilemove MissileAtPlayer(FiringRange range, float behind)
    {
        var body = range.Player.plane_body;
        Assert.True(Weapon(isFriendly: false).FireMissile(MuzzleFor(body, -body.Forward * behind), 120, body, target: null));
        return NPCmissilepool.instance.enablelist[^1];
    }

    /// <summary>Fires from close above and waits for the hit; at the player when there is no unit.</summary>
    public static void Strike(FiringRange range, Unit? target, bool isFriendly, bool isMissile)
    {
        var body = target?.bodyself ?? range.Player.plane_body;
        var muzzle = MuzzleFor(body, new(0, 200, 5));
        Assert.True(isMissile
            ? Weapon(isFriendly).FireMissile(muzzle, 400, body, target)
            : Weapon(isFriendly).FireBullet(muzzle, muzzle.Position, 6000, target));
        range.Session.Wait(0.7f);
    }

    private static Weapon Weapon(bool isFriendly) => new(isFriendly, Shooter.Nobody, Damage, Penetration: 20);

    private static Node MuzzleFor(Node target, Vector3 offset) =>
        new("muzzle") { Position = target.Position + offset, Rotation = Rotations.Look(-offset) };
}
