namespace Talvoran.Game;

/// <summary>The bullets of the player and of friendly units; the player's gun has a latch of its own.</summary>
public sealed class bulletpool(Stock<bulletmove> originalbullet) : ProjectilePool<bulletpool, bulletmove>(originalbullet)
{
    private readonly Latch haveplayershot = new();

    public bulletmove? GetplayerBullet() => HandOut(haveplayershot, mayRefire: true);

    public bulletmove? GetBullet() => HandOut(haveshot, mayRefire: false);

    public void RecycleBullet(bulletmove bullet) => Recycle(bullet);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        haveplayershot.Tick(intervaltime);
    }
}
