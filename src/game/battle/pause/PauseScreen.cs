namespace Talvoran.Game;

/// <summary>What the five pause screens share: go on, change the settings, or give up.</summary>
public abstract class PauseScreen : Component
{
    public required PauseButtons Buttons { get; init; }

    protected abstract GameUIState State { get; }

    public void enable()
    {
        init_ui_info();
        Node.Show();
    }

    public void disable() => Node.Hide();

    protected abstract void init_ui_info();

    /// <summary>Ends the challenge here and now; its result screen pays for the match so far.</summary>
    protected virtual void OnClickquitBtn(Button button)
    {
        TasksController.instance.Abandon();
        Clock.TimeScale = 1;
        disable();
        GameUIController.instance.OpenResult(issuc: false);
    }

    protected override void OnWake()
    {
        Buttons.continuebtn.Clicked += OnClickcontinueBtn;
        Buttons.settingbtn.Clicked += OnClicksetBtn;
        Buttons.quitbtn.Clicked += OnClickquitBtn;
    }

    // The battle can end in the very step that pauses it. Quitting then would pay twice or throw away a win.
    protected override void OnUpdate()
    {
        if (GlobalInf.gameover)
            GameUIController.instance.ClosePause(State);
    }

    private void OnClickcontinueBtn(Button button)
    {
        AudioController.instance.play(AudioType.UI_BTN);
        GameUIController.instance.ClosePause(State);
    }

    // The pause state stays on the stack, which is how the settings find their way back here.
    private void OnClicksetBtn(Button button)
    {
        AudioController.instance.play(AudioType.UI_BTN);
        disable();
        GameUIController.instance.enable_optionui();
    }
}
