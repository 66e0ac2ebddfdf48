/*
 * Shows its node on enable; disable hides it before calling BackMenuUIstate.
 */
namespace Talvoran.Game;

public sealed class CreditsUI : Component
{
    public void enable() => Node.Show();
    public void disable()
    {
        Node.Hide();
        MenuBackController.instance.BackMenuUIstate();
    }
}
