/*
 * Shows its node on enable, whatever values id and isone have.
 */
namespace Talvoran.Game;

public sealed class GetRewards : Component
{
    public void enable(int id, bool isone) => Node.Show();
}
