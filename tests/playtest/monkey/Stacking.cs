namespace Talvoran.Playtest;

/// <summary>Checks that screens are drawn in the order of their states, so that the back key closes the one in front.</summary>
internal static class Stacking
{
    /// <param name="screens">From the bottom of the stack to its top; those that are not shown do not count.</param>
    public static string? Fault(IEnumerable<Component?> screens)
    {
        Component? under = null;
        foreach (var screen in screens.Where(screen => screen?.IsRunning == true))
        {
            if (under is not null && Place(screen!.Node).CompareTo(Place(under.Node)) < 0)
                return $"'{screen.Node}' lies behind '{under.Node}'";
            under = screen;
        }

        return null;
    }

    private static (int Depth, int Order) Place(Node screen) =>
        screen.Widget is Panel { Depth: { } depth } ? (depth, screen.SiblingIndex) : Place(screen.Parent!);
}
