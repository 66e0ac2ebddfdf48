namespace Talvoran.Game;

/// <summary>A screen that sells planes or equipment.</summary>
public abstract class ShopScreen : MenuScreen
{
    /// <summary>Takes an item's price. When that is short, it takes nothing and shows where to get more.</summary>
    protected static bool Pay(Unlockable item)
    {
        if (Price.PartFor(item) is { } curpiece)
            return PayParts(curpiece, item.unlocknum);

        return item.unlocktype switch
        {
            UnlockType.Coins => PayCoins(item.unlocknum),
            UnlockType.Diamonds => PayDiamonds(item.unlocknum),
            _ => false,
        };
    }

    protected static bool PayCoins(int price) => Settle(Progress.DecMoney(price), StorePage.Coins);

    protected static bool PayDiamonds(int price) => Settle(Progress.DecDiamond(price), StorePage.Diamonds);

    /// <summary>Lists where the parts of an item can be won; nothing for an item that is sold for a currency.</summary>
    protected static void ShowPartSources(Unlockable item, AudioType sound)
    {
        if (Price.PartFor(item) is not { } curpiece)
            return;

        Play(sound);
        Menu.enable_getpieceui(curpiece);
    }

    private static bool Settle(bool isPaid, int storePage)
    {
        if (isPaid)
            Play(AudioType.UI_BUY);
        else
            OpenStore(storePage);
        return isPaid;
    }

    private static bool PayParts(PieceData part, int count)
    {
        var isPaid = Progress.DecPiece(part.id, count);
        Play(isPaid ? AudioType.UI_BUY : AudioType.UI_pophit);
        if (isPaid)
            Progress.savepieceflag(part.id);
        else
            Menu.enable_getpieceui(part);
        return isPaid;
    }
}
