namespace Talvoran.Game;

/// <summary>The credits, which take the place of the settings and give it back when they close.</summary>
public sealed class CreditsUI : Popup
{
    public required Button closebtn;

    public Node uiobj => objui;

    public void enable() => Open();

    public void OnClickcloseBtn(Button button)
    {
        AudioController.instance.play(AudioType.UI_BTN);
        disable();
    }

    protected override void OnWake() => closebtn.Clicked += OnClickcloseBtn;

    protected override void OnClosed()
    {
        MenuBackController.instance.BackMenuUIstate();
        MenuUIController.instance.enable_optionui();
    }
}
