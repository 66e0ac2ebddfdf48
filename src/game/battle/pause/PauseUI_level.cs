namespace Talvoran.Game;

/// <summary>The pause screen of a campaign level, with its star conditions. Leaving from here pays nothing.</summary>
public sealed class PauseUI_level : PauseScreen
{
    /// <summary>The title; the level's number goes in.</summary>
    public static readonly Phrase Title = new("关卡 {0}", "LEVEL {0}");

    public required Label titlename;

    // The star conditions have been written; they do not change during a level.
    private bool starflag;

    public required StarGoals Goals { get; init; }

    public Button mainbtn => Buttons.quitbtn;

    protected override GameUIState State => GameUIState.pauselevel;

    protected override void init_ui_info()
    {
        var level = LevelNames.Number(TasksController.instance.curlevelnum);
        titlename.Write(Title.Format(level));
        if (!starflag)
            Goals.Show();
        starflag = true;
    }

    protected override void OnWake()
    {
        Buttons.continuebtn.Clicked += ClickContinueBtn;
        Buttons.settingbtn.Clicked += setBtn;
        mainbtn.Clicked += ClickMainBtn;
    }

    private static void ClickMainBtn(Button button) => BattleExit.ToMenu(BeginShow.main);

    private void ClickContinueBtn(Button button) => Continue();

    private void setBtn(Button button) => OpenSettings();
}
