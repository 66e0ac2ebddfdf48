/*
 * Opens the quit question and fits its layout to whether the host has an advert ready. enable asks
 * for the advert and places the halves before the popup opens; OnClosed returns to the previous
 * menu state and takes the advert down.
 */
namespace Talvoran.Game;

/// <summary>Asks whether to quit the game. Its two halves part to make room for the host's exit advert.</summary>
public sealed class ExitUI : Popup
{
    /// <summary>
    /// Local heights: joined, the halves stand 70 apart (40 to -30); parted, 349 (167 to -182).
    /// </summary>
    private static readonly (float Upper, float Lower) JoinedY = (40, -30), PartedY = (167, -182);

    public required Button yesbtn, moregamebtn, nobtn;
    public required Node uptra, downtra;

    public Node uiobj => objui;

    public void enable()
    {
        var hasAdvert = Platform.IsFullScreenSmallReady();
        if (hasAdvert)
            Platform.ShowFullScreenExitSmall();
        // Set on every opening, because the last one may have left the halves parted.
        PlaceHalves(hasAdvert ? PartedY : JoinedY);
        Open();
    }

    /// <summary>Joins the halves again, once the host has closed its advert.</summary>
    public void setclosepos() => PlaceHalves(JoinedY);

    protected override void OnWake()
    {
        yesbtn.Clicked += onclickYesBtn;
        moregamebtn.Clicked += onclickmoregameBtn;
        nobtn.Clicked += onclicknoBtn;
    }

    protected override void OnClosed()
    {
        MenuBackController.instance.BackMenuUIstate();
        // The host may have closed its advert already, so it is hidden only while it still shows.
        if (Platform.IsFullScreenSmallShowing())
            Platform.HideFullScreenSmall();
    }

    private static void onclickYesBtn(Button button) => AndroidTool.single.QuitGame();

    private static void onclickmoregameBtn(Button button) => Platform.ShowMoreGames();

    private void onclicknoBtn(Button button)
    {
        disable();
        AudioController.instance.play(AudioType.UI_BTN);
    }

    private void PlaceHalves((float Upper, float Lower) y) =>
        (uptra.LocalPosition, downtra.LocalPosition) = (new(0, y.Upper, 0), new(0, y.Lower, 0));
}
