namespace Talvoran.Game;

/// <summary>One gun or launcher of a computer-controlled unit: whose it is and what its hits do.</summary>
public readonly record struct Weapon(bool IsFriendly, int Owner, int Damage, int Penetration)
{
    /// <summary>Fires a bullet that leads the target unit, or the player when there is none.</summary>
    /// <returns>False when the side's pool had no bullet to give.</returns>
    public bool FireBullet(Node muzzle, Vector3 aimFrom, float speed, Unit? target)
    {
        if ((IsFriendly ? bulletpool.instance.GetBullet() : NPCbulletpool.instance.GetBullet()) is not { } bullet)
            return false;
        bullet.PlaceAt(muzzle);
        (bullet.isplayerbullet, bullet.movespeed) = (IsFriendly, speed);
        bullet.endpos = target?.CalcAimPos(aimFrom, speed) ?? plane_smothfollow.instance.playerAim(aimFrom, speed);
        bullet.shot(Damage, Penetration, Owner, IsFriendly);
        return true;
    }

    /// <returns>False when the side's pool had no missile to give.</returns>
    public bool FireMissile(Node muzzle, float speed, Node quarry, Unit? target)
    {
        if ((IsFriendly ? missilepool.instance.GetMissile() : NPCmissilepool.instance.GetMissile()) is not { } missile)
            return false;
        missile.PlaceAt(muzzle);
        (missile.isplayerbullet, missile.targetTra) = (IsFriendly, quarry);
        (missile.targetAI, missile.targetai_fri) = (target as AIController, target as Fri_AIController);
        missile.shot(Damage, Penetration, Owner, speed);
        return true;
    }

    /// <summary>Units launch their missiles only from well behind the target.</summary>
    public static bool IsInMissilePosition(Node launcher, Node quarry) => quarry.ToLocal(launcher.Position).Z < -100;
}
