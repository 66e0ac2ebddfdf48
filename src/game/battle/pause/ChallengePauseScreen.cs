namespace Talvoran.Game;

/// <summary>The pause screen of a challenge, which can be ended here and now and then pays for the match so far.</summary>
public abstract class ChallengePauseScreen : PauseScreen
{
    protected override void OnWake()
    {
        Buttons.continuebtn.Clicked += OnClickcontinueBtn;
        Buttons.settingbtn.Clicked += OnClicksetBtn;
        Buttons.quitbtn.Clicked += OnClickquitBtn;
    }

    private void OnClickcontinueBtn(Button button) => Continue();

    private void OnClicksetBtn(Button button) => OpenSettings();

    private void OnClickquitBtn(Button button)
    {
        TasksController.instance.Abandon();
        Clock.TimeScale = 1;
        disable();
        GameUIController.instance.OpenResult(issuc: false);
    }
}
