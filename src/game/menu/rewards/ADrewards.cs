namespace Talvoran.Game;

/// <summary>The popup that pays for a video watched from the top bar.</summary>
public sealed class ADrewards : RewardPopup
{
    private const int Diamonds = 1;
    private const int Coins = 100;

    public required Sprite flagsp;
    public required Label getnumlabel;

    private bool isDiamondFlag;

    public void enable()
    {
        // Kept from now, as the video is counted right after and may have been the day's last to pay a diamond.
        isDiamondFlag = MenuPlayerprefs.IsDiamondADReward;
        (flagsp.SpriteName, getnumlabel.Text) = isDiamondFlag ? ("GY_zuanShi_03", $"{Diamonds}") : (Price.CoinIcon, $"{Coins}");
        Open();
    }

    protected override void Pay()
    {
        if (isDiamondFlag)
            Progress.AddDiamod(Diamonds, late: false);
        else
            Progress.AddMoney(Coins, late: false);
    }
}
