/*
 * Shows its node on enable; disable hides it first, then calls BackMenuUIstate.
 */
namespace Talvoran.Game;

public sealed class PrivacyUI : Component
{
    public void enable() => Node.Show();
    public void disable()
    {
        Node.Hide();
        MenuBackController.instance.BackMenuUIstate();
    }
}
