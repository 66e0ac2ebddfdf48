namespace Talvoran.Content;

/// <summary>Marks the place where a ship or a building is destroyed.</summary>
internal sealed class LeavesRuin(HealthController health) : HealthWatcher(health)
{
    protected override void OnHit(bool isFatal)
    {
        if (isFatal)
            Ruins.Current?.Leave(Node.Position);
    }
}
