namespace Talvoran.Game;

/// <summary>The three star conditions of the level being played, each written with its English line.</summary>
public sealed record StarGoals(IReadOnlyList<Label> taskstarlabel)
{
    public void Show()
    {
        foreach (var (index, star) in TasksController.instance.StarList.Index())
            taskstarlabel[index].Write(StarTexts.Line(index, star));
    }
}
