namespace Talvoran.Game;

/// <summary>A popup that hands over a reward. Its claim button is the only way out, and pays once.</summary>
public abstract class RewardPopup : Popup
{
    public required Button claimbtn;

    protected static MenuPlayerprefs Progress => MenuPlayerprefs.instance;

    public void playanima() => animplay();

    public void OnClickclaimBtn(Button? _)
    {
        if (!BeginClose())
            return;

        OnClaimed();
        AudioController.instance.play(AudioType.UI_getdiamond);
    }

    protected abstract void OnClaimed();

    protected override void OnWake() => claimbtn.Clicked += OnClickclaimBtn;

    protected override void OnClosed() => MenuBackController.instance.BackMenuUIstate();
}
