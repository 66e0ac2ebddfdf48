namespace Talvoran.Game;

/// <summary>The place on a result screen for a part that may drop.</summary>
public sealed record PartSlot(Node pieceobj, Piece_item pieceitem)
{
    /// <summary>Draws against the drop's chance; a part that drops is shown and stored.</summary>
    public void Roll(DropItem? drop)
    {
        pieceobj.Hide();
        if (drop is null || drop.dropid == -1 || Dice.Range(1, 101) > drop.gailv)
            return;
        if (DataController.instance.Getpiece(drop.dropid) is not { } part)
            return;
        pieceobj.Show();
        pieceitem.enable(part, 1);
        GamePlayerprefs.instance.addpiece(part.id, 1);
    }
}
