namespace Talvoran.Game;

/// <summary>The settings of a menu camera that keeps to a target. By itself it does not move.</summary>
public class camfollow : Component
{
    public required Node target;
    public float distance, height;
    /// <summary>Shares of the remaining way per second.</summary>
    public float heightDamping, rotationDamping;
}
