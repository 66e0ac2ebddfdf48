/*
 * Shows and hides its node whatever the item; boxui must be assigned before use.
 */
namespace Talvoran.Game;

public sealed class RewardUI : Component
{
    public BoxUI boxui = null!;

    public void enable(int item) => Node.Show();
    public void disable() => Node.Hide();
    public bool GetHintinfo() => false;
}
