namespace Talvoran.Game;

/// <summary>A row or cell that pays a reward when it is clicked.</summary>
public abstract class RewardGiver : MenuScreen
{
    /// <summary>Pays coins or diamonds, and flies them from their picture to the top bar.</summary>
    /// <param name="kind">One of <see cref="RewardType"/>; any but the two currencies pays nothing.</param>
    protected static void Give(int kind, int amount, Sprite picture)
    {
        if (kind == RewardType.Coins)
        {
            Play(AudioType.UI_getmoney);
            Progress.AddMoney(amount, late: true);
            Menu.enable_effectui(picture.Node.Position, FlyKind.Coins);
        }
        else if (kind == RewardType.Diamonds)
        {
            Play(AudioType.UI_getdiamond);
            Progress.AddDiamod(amount, late: true);
            Menu.enable_effectui(picture.Node.Position, FlyKind.Diamonds);
        }
    }
}
