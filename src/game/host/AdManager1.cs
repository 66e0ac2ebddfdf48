namespace Talvoran.Game;

/// <summary>The consent screen's own location lookup, which allows a repeating interstitial outside its listed places.</summary>
public sealed class AdManager1 : AdvertShield
{
    private const float AdvertIntervalSeconds = 30;

    private static AdManager1? _instance;

    private bool isInit;

    public static AdManager1 instance => _instance ??= Scenes.Persistent.AddChild(nameof(AdManager1)).Add(new AdManager1());

    protected override IReadOnlyList<string> PinBiAddress { get; } =
    [
        "厦门市", "石家庄", "太原市", "沈阳市", "长春市", "哈尔滨市", "南京市", "杭州市", "合肥市", "福州市",
        "南昌市", "济南市", "郑州市", "长沙市", "武汉市", "海口市", "成都市", "贵阳市", "昆明市", "西安市",
        "兰州市", "西宁市", "北京市", "天津市", "上海市", "重庆市", "大连市", "青岛市", "广东省",
    ];

    /// <summary>Starts a lookup; and the repeating advert, if an earlier lookup has already cleared the flag.</summary>
    public void InitData()
    {
        LookUpLocation();
        if (isInit || ShieldAddress)
            return;
        isInit = true;
        Delay(AdvertIntervalSeconds, Repeat);
    }

    public void ShowYuanSheng()
    {
        Log.Debug("执行");
        AndroidTool.single.ChaPing(1);
    }

    protected override void OnDestroy() => _instance = null;

    private void Repeat()
    {
        ShowYuanSheng();
        Delay(AdvertIntervalSeconds, Repeat);
    }
}
