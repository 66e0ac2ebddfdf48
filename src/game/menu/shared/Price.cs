namespace Talvoran.Game;

/// <summary>Shows what a plane or weapon costs: diamonds, coins, or the parts owned and needed.</summary>
public static class Price
{
    public const string DiamondIcon = "GY_zuanShi_01";
    public const string DiamondHeap = "GY_zuanShi_03";
    public const string CoinIcon = "CZ_jinBi_02";

    /// <summary>The part that pays for an item; null when it is sold for a currency.</summary>
    public static PieceData? PartFor(Unlockable item) =>
        item.unlocktype == UnlockType.Parts ? MenuDataController.instance.Getpiece(item.id) : null;

    /// <summary>An unknown kind of price leaves the icon and the label as they are.</summary>
    public static void Show(Sprite icon, Label label, Unlockable item)
    {
        if (PartFor(item) is { } part)
            Set(PartLook.Picture(part.id), new(36, 33), $"{MenuPlayerprefs.instance.piecenum[part.id]}/{item.unlocknum}");
        else if (item.unlocktype == UnlockType.Coins)
            Set(CoinIcon, new(32, 25), item.unlocknum.ToString());
        else if (item.unlocktype == UnlockType.Diamonds)
            Set(DiamondIcon, new(32, 24), item.unlocknum.ToString());

        void Set(string sprite, Vector2 size, string text) => (icon.SpriteName, icon.Size, label.Text) = (sprite, size, text);
    }
}
