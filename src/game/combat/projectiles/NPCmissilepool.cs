namespace Talvoran.Game;

/// <summary>The enemy's missiles; all enemies together launch one in each interval.</summary>
public sealed class NPCmissilepool(Stock<missilemove> originalmissile)
    : ProjectilePool<NPCmissilepool, missilemove>(originalmissile)
{
    public missilemove? GetMissile() => HandOut(haveshot, mayRefire: true);

    public void RecycleMissile(missilemove missile) => Recycle(missile);
}
