/*
 * Shows its node on enable; disable hides it and then calls BackMenuUIstate, in that order.
 */
namespace Talvoran.Game;

public sealed class ExitUI : Component
{
    public void enable() => Node.Show();
    public void disable()
    {
        Node.Hide();
        MenuBackController.instance.BackMenuUIstate();
    }
    public void setclosepos() { }
}
