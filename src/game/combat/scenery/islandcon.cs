namespace Talvoran.Game;

/// <summary>The handle of an island set: the two nodes that its bases and decoration are attached to.</summary>
public sealed class islandcon : Component
{
    public required Node big;
    public required Node small;
}
