namespace Talvoran.Game;

/// <summary>The bar over the menu: the balances, the way back and the video button. It also regenerates energy.</summary>
public sealed class UplineUI : MenuScreen
{
    public const int onetime = MenuPlayerprefs.SecondsPerEnergy;

    private const float CountingSeconds = 0.5f;

    public required Button moneybtn, diamondbtn, energybtn, backbtn, homebtn, ADsBtn;
    public required Label moneylabel, diamondlabel, energylabel;
    /// <summary>Lifts the bar off the screen.</summary>
    public required PositionTween uplineanima;
    /// <summary>Brings the bar in when the menu opens.</summary>
    public required PositionTween parentanima;
    public required Label AdLabel;
    public required Sprite AdSp, AdMoneySp;
    public required ScaleTween AdAnima;

    private Balances shown, countedFrom, countedTo;
    private bool numaddflag;
    private float numtime;
    private bool islostfocus;

    /// <summary>Energy is regenerating.</summary>
    public bool calenergyflag { get; private set; }

    /// <summary>Seconds until the next point of energy.</summary>
    public int caltime { get; private set; }

    private static Balances Saved => new(Progress.allmoney, Progress.alldiamond, Progress.allenergy, Progress.maxenergy);

    private static string energystarttime => Progress.EnergyStartTime;

    private static bool IsEnergyShort => Progress.allenergy < Progress.maxenergy;

    public void enable()
    {
        uiobj.Show();
        init_ui_info();
    }

    public void disable() => uiobj.Hide();

    /// <param name="istrue">A fly effect is on its way and will bring the counters up to date.</param>
    public void infoUpdate(bool istrue)
    {
        if (!istrue || GlobalInf.CurrentQuality < Quality.Low)
        {
            numaddflag = false;
            show_info(Saved);
        }

        // A change of the balances leaves the running period alone; a period that begins now was stamped by the store.
        calenergyflag = IsEnergyShort;
        if (calenergyflag)
            caltime = Recovery.Since(energystarttime, onetime).SecondsLeft;
    }

    /// <summary>Counts up to the saved balances.</summary>
    public void refershinfo()
    {
        (countedFrom, countedTo, numtime) = (shown, Saved, 0);
        numaddflag = GlobalInf.CurrentQuality > Quality.Low;
        if (!numaddflag)
            show_info(countedTo);
    }

    public void ShowAdsBtn()
    {
        ADsBtn.Node.Show(Platform.IsRewardAdsCanShow());
        if (!ADsBtn.Node.IsShown)
            return;
        var isReady = Platform.IsRewardAdsReady();
        AdSp.SpriteName = isReady ? "GY_shiPinGuangGao" : "GY_shiPinGuangGaoHui";
        AdAnima.JumpTo(0);
        if (isReady)
            AdAnima.PlayForward();
        (AdMoneySp.SpriteName, AdLabel.Text) =
            MenuPlayerprefs.IsDiamondADReward ? (Price.DiamondIcon, "+1") : (Price.CoinIcon, "+100");
    }

    public void AnimaPlayF() => uplineanima.PlayForward();

    public void AnimaPlayR() => uplineanima.PlayReverse();

    public void parentanimaPF() => parentanima.PlayForward();

    public void setfixedpos() => parentanima.JumpTo(1);

    public void OnClickbackBtn(Button? _)
    {
        Play(AudioType.UI_BTN);
        Back.BackFun();
    }

    public void OnClickhomeBtn(Button? _) => Back.StroeGoFun();

    protected override void OnWake()
    {
        moneybtn.Clicked += _ => OpenStore(StorePage.Coins);
        diamondbtn.Clicked += _ => OpenStore(StorePage.Diamonds);
        energybtn.Clicked += _ => OpenStore(StorePage.Energy);
        backbtn.Clicked += OnClickbackBtn;
        homebtn.Clicked += OnClickhomeBtn;
        ADsBtn.Clicked += _ => WatchVideo();
    }

    protected override void OnUpdate()
    {
        if (numaddflag)
        {
            numtime += Clock.Delta;
            numaddflag = numtime < CountingSeconds;
            show_info(countedFrom.Towards(countedTo, Maths.Clamp01(numtime / CountingSeconds)));
        }

        // By the device clock, so that the countdown always agrees with what the menu would show when opened again.
        if (calenergyflag)
            Regenerate(Recovery.Since(energystarttime, onetime));
    }

    protected override void OnFocus(bool hasFocus)
    {
        islostfocus |= !hasFocus;
        if (hasFocus && islostfocus)
            init_ui_info();
    }

    private void init_ui_info()
    {
        Progress.readBaseData();
        Progress.readpiece();
        infoUpdate(false);
        if (IsEnergyShort)
            Regenerate(Recovery.Since(energystarttime, onetime));
        ShowAdsBtn();
    }

    private void Regenerate(Recovery recovery)
    {
        calenergyflag = !Progress.recoverEnergy(recovery.Regained);
        caltime = recovery.SecondsLeft;
        if (calenergyflag && recovery.IsChanged)
            Progress.SetEnergyStarttime(recovery.Stamp);
    }

    private void WatchVideo()
    {
        if (Platform.IsRewardAdsReady())
            Platform.ShowRewardVideoAds();
        ShowAdsBtn();
    }

    private void show_info(Balances balances)
    {
        shown = balances;
        moneylabel.Text = $"{balances.Coins:N0}";
        diamondlabel.Text = $"{balances.Diamonds:N0}";
        energylabel.Text = $"{balances.Energy}/{balances.MaxEnergy}";
    }

    private readonly record struct Balances(int Coins, int Diamonds, int Energy, int MaxEnergy)
    {
        public Balances Towards(Balances end, double share)
        {
            return new(
                Mix(Coins, end.Coins), Mix(Diamonds, end.Diamonds), Mix(Energy, end.Energy), Mix(MaxEnergy, end.MaxEnergy));

            int Mix(int from, int to) => (int)double.Lerp(from, to, share);
        }
    }
}
