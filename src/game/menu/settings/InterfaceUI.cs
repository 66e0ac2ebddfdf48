/*
 * Stops the clock while the help is up and shows page one first. The same button leads from page
 * one to page two, and from there to disable, which restarts the clock if normal play is next.
 */
namespace Talvoran.Game;

/// <summary>The two pages of controls help. Its one button turns the page and then closes it.</summary>
public sealed class InterfaceUI : Component
{
    public required Button closebtn;
    public required Widget contain1, contain2;

    public Node uiobj => Node;

    public void enable()
    {
        uiobj.Show();
        Clock.TimeScale = 0;
        contain1.ShowAt(1);
        contain2.ShowAt(0);
        Platform.HideFeatureView();
    }

    public void disable()
    {
        uiobj.Hide();
        gamebackctl.instance.BackGameUIstate();
        // Read after BackGameUIstate, since the state returned to decides: any but normal keeps
        // the clock at 0 and brings the feature view back.
        if (gamebackctl.instance.curstate == GameUIState.normal)
            Clock.TimeScale = 1;
        else
            Platform.ShowFeatureView();
    }

    public void OnClickcloseBtn(Button button)
    {
        AudioController.instance.play(AudioType.UI_BTN);
        if (contain2.Node.IsShown)
        {
            disable();
            return;
        }

        contain1.ShowAt(0);
        contain2.ShowAt(1);
    }

    protected override void OnWake() => closebtn.Clicked += OnClickcloseBtn;
}
