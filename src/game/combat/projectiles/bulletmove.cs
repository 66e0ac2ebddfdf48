namespace Talvoran.Game;

/// <summary>A gun's bullet: aimed once, at launch, and straight from then on.</summary>
public sealed class bulletmove : BulletController
{
    /// <summary>The point that a unit's shot is aimed at.</summary>
    public Vector3 endpos;

    public override BULLET_TYPE bullettype => BULLET_TYPE.bullet;

    /// <param name="buldam">The damage of a hit.</param>
    /// <param name="penetraVal">The penetration of a hit.</param>
    /// <param name="parentnum">The shooter index.</param>
    /// <param name="isfri">A friendly unit fires it, and not the player.</param>
    public void shot(int buldam, int penetraVal, int parentnum, bool isfri)
    {
        var isAssisted = isplayerbullet && targetAI is not null;
        if (isAssisted)
            endpos = targetAI!.CalcAim();
        if (isAssisted || isfri || !isplayerbullet)
            Node.LookAt(endpos);
        Launch(buldam, penetraVal, parentnum);
    }

    protected override void Fly() => Node.Move(new(0, 0, movespeed * Clock.Delta));

    protected override void ShowImpact(string tag, Vector3 point)
    {
        EFFECTTYPE? kind = tag switch
        {
            HitTags.Water => EFFECTTYPE.bulletwater,
            HitTags.Terrain or HitTags.Scenery or HitTags.EnemyShip => EFFECTTYPE.bulletterrain,
            HitTags.EnemyBuilding when isplayerbullet => EFFECTTYPE.bulletterrain,
            HitTags.FriendlyShip or HitTags.FriendlyBuilding when !isplayerbullet => EFFECTTYPE.bulletterrain,
            _ => null,
        };
        if (kind is { } effect && InviewPos(point))
            EffectPool.instance.GetEffectObj(effect)?.ShowAt(point);
    }

    protected override void ReturnToPool()
    {
        if (isplayerbullet)
            bulletpool.instance.RecycleBullet(this);
        else
            NPCbulletpool.instance.RecycleBullet(this);
    }
}
