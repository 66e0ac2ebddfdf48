/*
 * Shows its node for whatever piece is given; disable hides it, then calls BackMenuUIstate.
 */
namespace Talvoran.Game;

public sealed class ShowPieceUI : Component
{
    public void enable(PieceData pd) => Node.Show();
    public void disable()
    {
        Node.Hide();
        MenuBackController.instance.BackMenuUIstate();
    }
}
