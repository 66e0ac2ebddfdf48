namespace Talvoran.Game;

/// <summary>The three star conditions of the level being played, each with its English line.</summary>
public sealed record StarGoals(IReadOnlyList<Label> taskstarlabel, IReadOnlyList<Label> English)
{
    public void Show()
    {
        foreach (var (index, star) in TasksController.instance.StarList.Index())
            (taskstarlabel[index].Text, English[index].Text) = (StarTexts.Line(index, star), StarTexts.English(star));
    }
}
