/*
 * Takes a piece and a number on enable and leaves its node's visibility alone.
 */
namespace Talvoran.Game;

public sealed class Piece_item : Component
{
    public void enable(PieceData pd, int num) { }
}
