namespace Talvoran.Content;

/// <summary>Shows what a unit suffers by watching its health, so that the rules need not know of the show.</summary>
internal abstract class HealthWatcher(HealthController health) : Component
{
    private int known;

    protected abstract void OnHit(bool isFatal);

    protected override void OnShow() => known = health.CurrentHP;

    protected override void OnAfterUpdate()
    {
        // A unit that comes back with less health than it had in its last life has not been hit.
        var isHit = health.CurrentHP < Math.Min(known, health.MaxHP);
        known = health.CurrentHP;
        if (isHit && Runtime.IsDrawn && GlobalInf.CurrentQuality >= Quality.Low)
            OnHit(health.isdied);
    }
}
