namespace Talvoran.Game;

/// <summary>The popup that pays one of an island's two star chests.</summary>
public sealed class GetRewards : RewardPopup
{
    private static readonly float[] TwoPlaces = [-50, 50];
    private static readonly float[] ThreePlaces = [-90, 0, 90];

    // Coins, diamonds and boxes.
    public required Node[] itemobjs;
    public required Label[] rewardlabels;

    private int island;
    private bool is_one;
    private int coins, diamonds, boxes;

    /// <param name="rewardid">The island.</param>
    /// <param name="isone">The first chest, which holds no boxes.</param>
    public void enable(int rewardid, bool isone)
    {
        var curlevelbox = MenuDataController.instance.levelboxdata[rewardid];
        var contents = isone ? curlevelbox.boxone : curlevelbox.boxtwo;
        (island, is_one) = (rewardid, isone);
        (diamonds, coins, boxes) = (contents[0].num, contents[1].num, isone ? 0 : contents[2].num);

        var places = isone ? TwoPlaces : ThreePlaces;
        foreach (var (index, amount) in new[] { coins, diamonds, boxes }.Index())
        {
            rewardlabels[index].Text = amount.ToString();
            itemobjs[index].Show(index < places.Length);
            itemobjs[index].LocalPosition = new(places.ElementAtOrDefault(index), 0, 0);
        }

        Open();
    }

    // The mark and the payment are saved in one step: a game that ends on this popup has neither.
    protected override void OnClaimed()
    {
        Progress.setlevelbox(island * 2 + (is_one ? 0 : 1));
        Progress.AddDiamod(diamonds, late: false);
        Progress.AddMoney(coins, late: false);
        Progress.Addbox(boxes);
        MenuUIController.instance.levelui?.RefreshChests();
    }
}
