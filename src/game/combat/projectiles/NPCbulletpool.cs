namespace Talvoran.Game;

/// <summary>The enemy's bullets; all enemies together fire one in each interval.</summary>
public sealed class NPCbulletpool(Stock<bulletmove> originalbullet) : ProjectilePool<NPCbulletpool, bulletmove>(originalbullet)
{
    protected override int GrowthLimit => 30;

    public bulletmove? GetBullet() => HandOut(haveshot, mayRefire: false);

    public void RecycleBullet(bulletmove bullet) => Recycle(bullet);
}
