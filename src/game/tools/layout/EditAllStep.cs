namespace Talvoran.Game;

/// <summary>Requests the step tool of every child.</summary>
public sealed class EditAllStep : LayoutTool
{
    private readonly List<editsteppos> allsteps = [];

    protected override void Work() => RequestChildren(allsteps);
}
