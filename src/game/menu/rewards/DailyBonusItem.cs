namespace Talvoran.Game;

/// <summary>One day of the login bonus: its gift, and whether that was claimed or waits to be.</summary>
public sealed class DailyBonusItem : RewardGiver
{
    private const int LastDay = GameSize.BonusDays - 1;

    // The codes of the gifts that are items, and what the second one holds.
    public const int LauncherGift = 131;
    public const int PartsGift = 4;
    private const int GiftedPart = 0;
    private const int GiftedParts = 3;

    public required Button claimbtn;
    public required Label titlename, getnumlabel;
    public required Sprite getrewardsp;
    /// <summary>The marks of the day to claim and of a claimed day.</summary>
    public required Node selectsp, yessp;
    public required ScaleTween yesanima;

    private BonusData curbonusdata = new();
    private int dailyindex, curday;

    /// <param name="dayco">The day that can be claimed, or <see cref="DailyBonusUI.NoDay"/>.</param>
    /// <param name="alday">That day; or, when there is none, the last one claimed.</param>
    public void enable(int index, BonusData data, int dayco, int alday)
    {
        (dailyindex, curbonusdata, curday) = (index, data, dayco);
        titlename.Text = $"Day{index + 1}";
        ShowGift();

        // Both marks are also switched off, since a new week may begin while the game runs.
        selectsp.Show(dayco != DailyBonusUI.NoDay && index == alday);
        yessp.Show(index <= alday && !selectsp.IsShown);
    }

    public void OnClickClaimBtn(Button? _)
    {
        if (Node.GetAbove<Popup>() is { isshow: false })
            return;

        if (selectsp.IsShown)
            Claim();
        else if (curbonusdata is { type: RewardType.Item, num: PartsGift })
            Menu.enable_pieceui(Tables.piecedata[GiftedPart]);
    }

    protected override void OnWake() => claimbtn.Clicked += OnClickClaimBtn;

    private void ShowGift()
    {
        var (amount, isLast) = (curbonusdata.num.ToString(), dailyindex == LastDay);
        getrewardsp.Node.LocalPosition = new(0, curbonusdata.type == RewardType.Diamonds ? -5.5f : -5, 0);
        (getrewardsp.SpriteName, getrewardsp.Size, getnumlabel.Text) = curbonusdata switch
        {
            { type: RewardType.Coins } => (Price.CoinIcon, isLast ? new(80, 62) : new(60, 46), amount),
            { type: RewardType.Diamonds } => (Price.DiamondHeap, isLast ? new(80, 58) : new(66, 48), amount),
            { type: RewardType.Item, num: LauncherGift } =>
                ("ZB_duoMuBiaoDaoDan_02", isLast ? new(102, 51) : new(74, 37), "M_Through"),
            { type: RewardType.Item, num: PartsGift } => (PartLook.Picture(GiftedPart), new(58, 52), $"{GiftedParts}"),
            _ => (getrewardsp.SpriteName, getrewardsp.Size, getnumlabel.Text),
        };
    }

    private void Claim()
    {
        Platform.SetBonusCount();
        selectsp.Hide();
        yessp.Show();
        yesanima.Replay();

        if (curbonusdata.type == RewardType.Item)
            GiveItem();
        else
            Give(curbonusdata.type, curbonusdata.num, getrewardsp);

        if (Platform.GetBonusAlreadyGot() == LastDay)
            Progress.setbonusfirst(DailyBonusUI.FirstWeekClaimed);
        Platform.flurryEvent_main(0, curday);
        Menu.mainui.dis_dailyhint();
    }

    private void GiveItem()
    {
        Play(AudioType.UI_equiped);
        if (curbonusdata.num == LauncherGift)
            Progress.save_multiple_bonus();
        else if (curbonusdata.num == PartsGift)
            Progress.addpiece(GiftedPart, GiftedParts);
    }
}
