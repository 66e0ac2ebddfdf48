namespace Talvoran.Playtest;

/// <summary>Works the weapons by what the HUD shows: fires at what is locked, saves what would be wasted.</summary>
internal sealed class Gunner
{
    // Beyond these a burst mostly misses a plane, and a missile cannot catch one.
    private const float GunRangeAtPlanes = 800;
    private const float MissileRangeAtPlanes = 1400;
    private const float DecoyDistance = 500;
    private const int StepsBetweenLaunches = 30;

    private bool isReloading;
    private int stepsToLaunch;

    public Buttons Fire()
    {
        var (player, ammunition) = (plane_smothfollow.instance, UIController.instance.weaponUIcon);

        // Every shot restarts the wait for a refill, so an empty gun is left alone for a while.
        isReloading = ammunition.cur_gun <= (isReloading ? ammunition.gun_max / 2 : 0);
        var held = !isReloading && IsWorthShooting(player.curAI, GunRangeAtPlanes) ? Buttons.Gun : Buttons.None;

        if (ammunition.cur_youdaodan > 0 && IsMissileClose(player) && Clock.StepCount % 4 < 2)
            held |= Buttons.Decoy;

        if (--stepsToLaunch > 0)
            return held;
        if (ammunition.cur_missile > 0 && player.curAIList.Exists(NeedsMissile)
            && !player.curAIList.Exists(TargetPicker.MustSpare))
            held |= Buttons.Salvo;
        else if (player.missileCurAi is { } locked && NeedsMissile(locked))
            held |= Buttons.Missile;
        else
            return held;
        stepsToLaunch = StepsBetweenLaunches;
        return held;
    }

    private static bool IsWorthShooting(AIController? enemy, float rangeAtPlanes)
    {
        if (enemy is not { isdie: false } || TargetPicker.MustSpare(enemy))
            return false;
        var from = plane_smothfollow.instance.Node.Position;
        var line = enemy.bodyself.Position - from;
        return enemy.IsPlane
            ? line.Length() < rangeAtPlanes
            : !Rays.Cast(from, line.Normalized(), line.Length(), BattleLayers.HitByFriends, out var hit)
                || hit.Collider.Node.Layer != BattleLayers.Scenery;
    }

    /// <summary>The missiles already on their way will not finish it.</summary>
    private static bool NeedsMissile(AIController enemy)
    {
        var health = enemy.health_con.CurrentHP;
        foreach (var missile in missilepool.instance.enablelist)
            health -= missile.targetAI == enemy ? missile.hitDamage : 0;
        return health > 0 && IsWorthShooting(enemy, MissileRangeAtPlanes);
    }

    private static bool IsMissileClose(plane_smothfollow player)
    {
        foreach (var missile in player.curMissileAimlist)
        {
            if (Vector3.Distance(missile.Node.Position, player.Node.Position) < DecoyDistance)
                return true;
        }

        return false;
    }
}
