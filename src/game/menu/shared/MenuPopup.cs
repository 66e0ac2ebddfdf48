namespace Talvoran.Game;

/// <summary>A popup of the menu with a close button. The controller pushes its state; it pops that state itself.</summary>
public abstract class MenuPopup : Popup
{
    public required Button closebtn;

    public void OnClickcloseBtn(Button? _)
    {
        if (BeginClose())
            AudioController.instance.play(AudioType.UI_BTN);
    }

    protected override void OnWake() => closebtn.Clicked += OnClickcloseBtn;

    protected override void OnClosed() => MenuBackController.instance.BackMenuUIstate();
}
