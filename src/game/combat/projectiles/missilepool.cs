namespace Talvoran.Game;

/// <summary>The missiles of the player and of friendly units. Their launchers set their own pace.</summary>
public sealed class missilepool(Stock<missilemove> originalmissile) : ProjectilePool<missilepool, missilemove>(originalmissile)
{
    public missilemove? GetMissile() => HandOut(latch: null, mayRefire: true);

    /// <summary>One missile of the player's salvo.</summary>
    public missilemove? GetMissileduo() => GetMissile();

    public void RecycleMissile(missilemove missile) => Recycle(missile);
}
