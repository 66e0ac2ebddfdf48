namespace Talvoran.Game;

/// <summary>What the five pause screens share: go on, or change the settings.</summary>
public abstract class PauseScreen : Component
{
    public required PauseButtons Buttons { get; init; }

    public Node pauseobj => Node;

    protected abstract GameUIState State { get; }

    public void enable()
    {
        init_ui_info();
        pauseobj.Show();
    }

    public void disable() => pauseobj.Hide();

    protected abstract void init_ui_info();

    // The battle can end in the very step that pauses it. Quitting then would pay twice or throw away a win.
    protected override void OnUpdate()
    {
        if (GlobalInf.gameover)
            GameUIController.instance.ClosePause(State);
    }

    protected void Continue()
    {
        AudioController.instance.play(AudioType.UI_BTN);
        GameUIController.instance.ClosePause(State);
    }

    // The pause state stays on the stack, which is how the settings find their way back here.
    protected void OpenSettings()
    {
        AudioController.instance.play(AudioType.UI_BTN);
        disable();
        GameUIController.instance.enable_optionui();
    }
}
