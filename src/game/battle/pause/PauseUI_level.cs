namespace Talvoran.Game;

/// <summary>The pause screen of a campaign level, with its star conditions. Leaving from here pays nothing.</summary>
public sealed class PauseUI_level : PauseScreen
{
    public required Label titlename;

    public required StarGoals Goals { get; init; }

    protected override GameUIState State => GameUIState.pauselevel;

    protected override void init_ui_info()
    {
        titlename.Text = "关卡 " + LevelNames.Number(TasksController.instance.curlevelnum);
        Goals.Show();
    }

    protected override void OnClickquitBtn(Button button) => BattleExit.ToMenu(BeginShow.main);
}
