/*
 * Shows its node whatever piece is passed; disable hides it, then calls BackMenuUIstate.
 */
namespace Talvoran.Game;

public sealed class GetPieceUI : Component
{
    public void enable(PieceData pd) => Node.Show();
    public void disable()
    {
        Node.Hide();
        MenuBackController.instance.BackMenuUIstate();
    }
}
