/*
 * Switches between the store pages and carries out their purchases. OnWake wires the buttons: coin
 * and diamond offers go through an ad call whose callback pays, while energy offers are paid in
 * diamonds at the click. enable shows the screen, then showselect picks the page and lays out the
 * energy offers, and showenergynum fills in the energy figures and arms the countdown. OnUpdate
 * copies the seconds that the bar over the menu keeps in caltime, so no timer runs here.
 */
namespace Talvoran.Game;

/// <summary>The store: coins and diamonds for watching a video, energy and a higher energy limit for diamonds.</summary>
public sealed class ChargeUI : MenuScreen
{
    public const int OffersPerPage = 6;
    public const int EnergyPerRaise = 10;

    /// <summary>The energy of the first two energy offers, which is also their price in diamonds.</summary>
    public static readonly int[] EnergyPacks = [1, 5];

    /// <summary>
    /// Diamond prices of the successive limit raises, indexed by Progress.energylimittimes: at 0 a
    /// raise costs 10, at 2 it costs 50, and at 3 none is left.
    /// </summary>
    private static readonly int[] spendnum_limit = [10, 20, 50];

    // Until the next energy comes back; the time goes in.
    private static readonly Phrase RecoveryLine = new("恢复时间 : {0}", "RECOVERS IN {0}");

    public required Button moneybtn, diamondbtn, energybtn, closebtn;
    /// <summary>By <see cref="StorePage"/>.</summary>
    public required Node[] selectfors, chargeitemobj;
    /// <summary>
    /// The order of energyitems carries meaning: positions 0 and 1 match EnergyPacks, and position
    /// 2, equal to EnergyPacks.Length, is the raise.
    /// </summary>
    public required Button[] moneyitems, diamonditems, energyitems;
    public required Label energylabel, timelabel, spendlimitlabel;
    public required Sprite limittimesflag, scrollsp;
    /// <summary>The offer that raises the energy limit.</summary>
    public required Widget item3wi;
    /// <summary>The first two energy offers, which close ranks once the third is sold out.</summary>
    public required Node item1an, item2an;
    /// <summary>The width that the energy offers share, in widget units.</summary>
    public required float offersWidth;

    /// <summary>
    /// The caltime last written to timelabel; showenergynum sets it to -1, so that the next frame
    /// writes even if the second has not changed.
    /// </summary>
    private int pretime;
    private bool calenergy;

    public int curitem { get; private set; }

    private static bool CanRaiseLimit => Progress.energylimittimes < spendnum_limit.Length;

    private bool isenergy => curitem == StorePage.Energy;

    public void enable(int num)
    {
        uiobj.Show();
        showselect(num);
        showenergynum();
    }

    public void disable() => uiobj.Hide();

    public void showselect(int num)
    {
        curitem = num;
        for (var page = 0; page < chargeitemobj.Length; page++)
        {
            selectfors[page].Show(page == num);
            chargeitemobj[page].Show(page == num);
        }

        if (!isenergy)
            return;
        item3wi.ShowAt(CanRaiseLimit ? 1 : 0);
        // With three offers the first two stand at -0.33 and 0 of the width; with two they move to
        // -0.165 and 0.165, so 900 units give -148.5 and 148.5.
        item1an.LocalPosition = item1an.LocalPosition with { X = offersWidth * (CanRaiseLimit ? -0.33f : -0.165f) };
        item2an.LocalPosition = item2an.LocalPosition with { X = offersWidth * (CanRaiseLimit ? 0 : 0.165f) };
        if (CanRaiseLimit)
            limittimesflag.SpriteName = $"CZ_{Progress.energylimittimes}_3";
    }

    public void showenergynum()
    {
        energylabel.Text = $"{Progress.allenergy}/{Progress.maxenergy}";
        scrollsp.Fill = Progress.GetEnergyrota();
        (calenergy, pretime) = (scrollsp.Fill < 1, -1);
        if (!calenergy)
            timelabel.Write(Phrase.Empty);
        if (CanRaiseLimit)
            spendlimitlabel.Text = spendnum_limit[Progress.energylimittimes].ToString();
    }

    public void clickclose(Button? _) => Menu.disable_chargeui();

    public void OnClickbuyenergyBtn(Button button)
    {
        var offer = Array.IndexOf(energyitems, button);
        var isRaise = offer == EnergyPacks.Length;
        if (isRaise && !CanRaiseLimit)
            return;

        // With the saved maximum reached, the diamonds would buy nothing.
        if (!(isRaise ? SaveKeys.EnergyCap.HasRoomFor(EnergyPerRaise) : SaveKeys.Energy.HasRoomFor(EnergyPacks[offer])))
            return;
        // The diamonds go before anything is granted; when DecDiamond returns false, the player is
        // taken to the diamond page instead.
        if (!Progress.DecDiamond(isRaise ? spendnum_limit[Progress.energylimittimes] : EnergyPacks[offer]))
        {
            showselect(StorePage.Diamonds);
            return;
        }

        if (isRaise)
            Progress.SetMaxenergy(EnergyPerRaise, late: true);
        else
            Progress.AddEnergy(EnergyPacks[offer], late: true);
        enable(StorePage.Energy);
        Menu.enable_effectui(button.Node.Position, FlyKind.Energy);
        Platform.flurryEvent_main(-2, offer);
    }

    protected override void OnWake()
    {
        moneybtn.Clicked += _ => showselect(StorePage.Coins);
        diamondbtn.Clicked += _ => showselect(StorePage.Diamonds);
        energybtn.Clicked += _ => showselect(StorePage.Energy);
        closebtn.Clicked += clickclose;
        foreach (var offer in energyitems)
            offer.Clicked += OnClickbuyenergyBtn;
        // Coin offers read Platform.coinCount from 0 to 5, diamond offers from 6 to 11.
        SellForVideos(moneyitems, AndroidTool.AndroidToolEnum.VideoClick, 0,
            (store, amount) => store.AddMoney(amount, late: false));
        SellForVideos(diamonditems, AndroidTool.AndroidToolEnum.whosyourdaddy, OffersPerPage,
            (store, amount) => store.AddDiamod(amount, late: false));
    }

    protected override void OnUpdate()
    {
        // Lets the rest run once per changed second, not per frame. When energy is full, calenergy
        // turns false, the label is emptied and the checks stop until showenergynum runs again.
        if (!isenergy || !calenergy || Menu.uplineui.caltime == pretime)
            return;
        pretime = Menu.uplineui.caltime;
        calenergy = Progress.GetEnergyrota() < 1;
        var left = MyMath.TimeSet(pretime);
        timelabel.Write(calenergy ? RecoveryLine.Format(left) : Phrase.Empty);
    }

    private static void SellForVideos(
        Button[] offers, AndroidTool.AndroidToolEnum slot, int firstAmount, Action<MenuPlayerprefs, int> pay)
    {
        foreach (var (index, offer) in offers.Take(OffersPerPage).Index())
        {
            // Read once at wake and held by the handler, so a click pays the amount from then.
            var amount = Platform.coinCount[firstAmount + index];
            offer.Clicked += _ => AndroidTool.single.CallAdEvent(slot, () => pay(Progress, amount));
        }
    }
}
