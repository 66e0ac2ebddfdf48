namespace Talvoran.Game;

/// <summary>Owns one side's projectiles of one kind, and through its latches sets their rate of fire.</summary>
public abstract class ProjectilePool<TSelf, T>(Stock<T> stock) : SceneService<TSelf>
    where TSelf : ProjectilePool<TSelf, T>
    where T : BulletController
{
    public List<T> enablelist => stock.enablelist;

    public List<T> disablelist => stock.disablelist;

    /// <summary>Seconds between two hand-outs through one latch, whoever asks.</summary>
    public float intervaltime { get; init; }

    protected Latch haveshot { get; } = new();

    /// <summary>No new instance is made while more than this many are in flight.</summary>
    protected virtual int GrowthLimit => int.MaxValue;

    /// <param name="latch">What spaces this kind of request, if anything.</param>
    /// <param name="mayRefire">When none is free and none can be made, the oldest in flight is taken again.</param>
    protected T? HandOut(Latch? latch, bool mayRefire)
    {
        if (latch is { IsShut: true })
            return null;

        var projectile = stock.Take(mayGrow: GlobalInf.CurrentQuality > Quality.Low && enablelist.Count <= GrowthLimit);
        if (projectile is null && mayRefire)
        {
            projectile = stock.TakeOldestAgain();
            projectile?.Recall();
        }

        if (projectile is not null)
            latch?.Shut();
        return projectile;
    }

    protected void Recycle(T projectile) => stock.Return(projectile);

    protected override void OnReady() => stock.Open(Node);

    protected override void OnUpdate() => haveshot.Tick(intervaltime);
}
