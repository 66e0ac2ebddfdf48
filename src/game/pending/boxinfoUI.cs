/*
 * Shows its node on enable; disable hides it, then calls BackMenuUIstate.
 */
namespace Talvoran.Game;

public sealed class boxinfoUI : Component
{
    public void enable() => Node.Show();
    public void disable()
    {
        Node.Hide();
        MenuBackController.instance.BackMenuUIstate();
    }
}
