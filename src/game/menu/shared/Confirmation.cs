namespace Talvoran.Game;

/// <summary>Asks before something dear is bought. Each asking buys at most once.</summary>
public sealed class Confirmation : MenuPopup
{
    public required Button okbtn;
    public required MenuUIState state;

    private Action? purchase;

    /// <param name="buy">Runs if the player agrees. When it opens the store instead, that takes the place of this state.</param>
    public void Ask(Action buy)
    {
        purchase = buy;
        Open();
        MenuBackController.instance.ChangeMenuUIstate(state);
    }

    protected override void OnWake()
    {
        base.OnWake();
        okbtn.Clicked += _ => Accept();
    }

    protected override void OnClosed()
    {
        MenuBackController.instance.LeaveToast();
        if (MenuBackController.instance.curstate == state)
            base.OnClosed();
    }

    private void Accept()
    {
        if (!isshow)
            return;
        purchase?.Invoke();
        disable();
    }
}
