namespace Talvoran.Game;

/// <summary>Requests the level tool of every child.</summary>
public sealed class EditAllLevel : LayoutTool
{
    private readonly List<editlevel> alllevel = [];

    protected override void Work() => RequestChildren(alllevel);
}
