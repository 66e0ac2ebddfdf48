namespace Talvoran.Game;

/// <summary>The popup that shows what a supply box may hold.</summary>
public sealed class boxinfoUI : MenuPopup
{
    /// <summary>By part.</summary>
    public required Piece_item[] pieceitem;

    public void enable() => Open();

    protected override void OnStart()
    {
        foreach (var (icon, part) in pieceitem.Zip(MenuDataController.instance.piecedata))
            icon.enable(part, 1);
    }
}
