namespace Talvoran.Game;

/// <summary>The pause screen of a campaign level, with its star conditions. Leaving from here pays nothing.</summary>
public sealed class PauseUI_level : PauseScreen
{
    public required Label titlename;
    public required IReadOnlyList<Label> taskstarlabel;

    protected override GameUIState State => GameUIState.pauselevel;

    protected override void init_ui_info()
    {
        var tasks = TasksController.instance;
        titlename.Text = "关卡 " + LevelNames.Number(tasks.curlevelnum);
        foreach (var (index, label) in taskstarlabel.Index())
            label.Text = StarTexts.Line(index, tasks.StarList[index]);
    }

    protected override void OnClickquitBtn(Button button) => BattleExit.ToMenu(BeginShow.main);
}
