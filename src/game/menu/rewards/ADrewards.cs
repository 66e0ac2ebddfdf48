namespace Talvoran.Game;

/// <summary>The popup that pays for a video watched from the top bar.</summary>
public sealed class ADrewards : RewardPopup
{
    private const int Diamonds = 1;
    private const int Coins = 100;

    public required Sprite flagsp;
    public required Label getnumlabel;

    /// <summary>
    /// Saves the reward at once: a video cannot be claimed again, so a game that ends here must not lose it. The top bar
    /// counts up to it behind the popup at once, as it shows what the save holds, however long the popup is left up.
    /// </summary>
    public void enable()
    {
        // Read now, as the video is counted right after and may have been the day's last to pay a diamond.
        var isDiamondFlag = MenuPlayerprefs.IsDiamondADReward;
        (flagsp.SpriteName, getnumlabel.Text) = isDiamondFlag ? (Price.DiamondHeap, $"{Diamonds}") : (Price.CoinIcon, $"{Coins}");
        if (isDiamondFlag)
            Progress.AddDiamod(Diamonds, late: true);
        else
            Progress.AddMoney(Coins, late: true);
        Open();
        MenuUIController.instance.uplineui.refershinfo();
    }

    // The top bar has shown the reward since the popup opened.
    protected override void OnClaimed()
    {
    }
}
