namespace Talvoran.Game;

/// <summary>Shows, hides and tests nodes that a scene may lack.</summary>
public static class ActiveStateUtil
{
    public static void SetActiveRecursive(Node? node, bool state) => node?.Show(state);

    public static bool IsActive(Node? node) => node?.IsActive ?? false;

    public static bool IsactiveInHierarchy(Node? node) => IsActive(node);
}
