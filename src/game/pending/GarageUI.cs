/*
 * Shows and hides its node without regard to num or isreset, and show_hintflag answers false for
 * every rank level.
 */
namespace Talvoran.Game;

public sealed class GarageUI : Component
{
    public Button upgradebtn = null!;

    public void enable(int num) => Node.Show();
    public void disable(bool isreset) => Node.Hide();
    public void confirmClose() { }
    public void backshowarea(Button? button) { }
    public bool show_hintflag(int ranklevel) => false;
}
