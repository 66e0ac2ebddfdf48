using System.Globalization;

namespace Talvoran.Game;

/// <summary>The advert bridge: asks the host for adverts and rewarded videos, for its privacy page and to quit.</summary>
public sealed class AndroidTool : AdvertShield
{
    private const string objName = "AndroidObj";
    private const string ChannelKey = "VersionNum";

    // The host's methods.
    private const string gameVideo1 = "GameVideo1";
    private const string gameVideo2 = "ChaPing";
    private const string gameVideo3 = "BtnChaPing";
    private const string gameVideo4 = "KeFu";
    private const string gameVideo5 = "MoreGame";
    private const string gameVideo6 = "GameToAndroidExit";
    private const string gameVideo7 = "TimerAD";
    private const string gameVideo8 = "DeleteAllAD";
    private const string Version = "Version";
    private const string YinSi = "Hide";
    private const string Quit = "QuitGame";

    private static AndroidTool? _single;

    private readonly IHost? jo = Platform.currentActivity;
    private readonly Dictionary<AndroidToolEnum, AdCallBack?> actions = [];

    public delegate void AdCallBack();

    /// <summary>The slot of a rewarded video. The store pays coins for the first and diamonds for the second.</summary>
    public enum AndroidToolEnum { None, VideoClick, whosyourdaddy, KillAll, TP, NBWeapon, Respawn }

    /// <summary>The one bridge, made on first use and kept across scenes.</summary>
    public static AndroidTool single
    {
        get
        {
            if (_single is null)
            {
                _single = Scenes.Persistent.AddChild(objName).Add(new AndroidTool());
                _single.InitData();
            }

            return _single;
        }
    }

    /// <summary>No lookup, no adverts, and every video finishes at once.</summary>
    public bool TestMode { get; set; }

    protected override IReadOnlyList<string> PinBiAddress { get; } =
    [
        "广州市", "厦门市", "北京市", "西安市", "深圳市", "苏州市", "长沙市", "南京市",
        "东莞市", "杭州市", "重庆市", "成都市", "武汉市", "福州市", "上海市",
    ];

    public void InitData()
    {
        if (!TestMode)
            LookUpLocation();
    }

    /// <summary>Asks for an interstitial advert after a delay in game seconds.</summary>
    public void ChaPing(float delay) => Delay(delay, Native);

    public void Native()
    {
        if (TestMode)
            return;
        Tell("插屏广告", gameVideo2);
        if (!ShieldAddress)
            ShowBanner();
    }

    public void ShowBanner()
    {
        if (!TestMode)
            jo?.Call("ShowBanner");
    }

    /// <summary>Asks for a rewarded video. The callback replaces the slot's last one and runs if it is watched.</summary>
    public void CallAdEvent(AndroidToolEnum slot, AdCallBack? callback)
    {
        actions[slot] = callback;
        Ad1Func(slot);
    }

    public void Ad1Func(AndroidToolEnum slot)
    {
        var number = ((int)slot).ToString(CultureInfo.InvariantCulture);
        if (TestMode)
            AdSuccessCallBack(number);
        else
            Tell($"视频广告{slot}", gameVideo1, number);
    }

    public void RemoveEvent(AndroidToolEnum slot, AdCallBack callback) =>
        actions[slot] = actions.GetValueOrDefault(slot) - callback;

    public void QuitGame() => Tell("退出游戏", Quit);

    public void YinSiButton() => Tell("隐私政策", YinSi);

    public void Ad3Func() => Tell("按钮插屏广告", gameVideo3);

    public void KeFu() => Tell("联系客服", gameVideo4);

    public void MoreGame() => Tell("更多精彩", gameVideo5);

    public void ExitCallBack() => Tell("退出广告", gameVideo6);

    public void TimerAD() => Tell("计时广告", gameVideo7);

    public void DeleteAllAD() => Tell("删除广告", gameVideo8);

    public void IniVersion() => Tell("选择版本", Version);

    /// <summary>The distribution channel that the host last reported.</summary>
    public string GetVersion() => Prefs.GetString(ChannelKey);

    /// <summary>Shows the buttons that the distribution channel offers.</summary>
    public void UpdateVersion(Node customerService, Node moreGames)
    {
        Log.Debug("zzz更新版本配置");
        if (GetVersion() is "Fosk" or "Zaqu")
            customerService.Show();
        if (GetVersion() is "Zaqu")
            moreGames.Show();
    }

    public void ShowYuanSheng()
    {
        Log.Debug("zt");
        ChaPing(1);
    }

    /// <summary>From the host: the video of the slot with this number was watched to its end.</summary>
    public void AdSuccessCallBack(string slotNumber)
    {
        if (!int.TryParse(slotNumber, CultureInfo.InvariantCulture, out var number) || !Enum.IsDefined((AndroidToolEnum)number))
            Log.Warning($"The host finished a video for '{slotNumber}', which is no slot.");
        else if (actions.GetValueOrDefault((AndroidToolEnum)number) is { } callback)
            callback();
        else
            Log.Warning($"此委托没有数据{(AndroidToolEnum)number}");
    }

    /// <summary>From the host: the name of its distribution channel.</summary>
    public void SetVersion(string channel) => Prefs.SetString(ChannelKey, channel);

    protected override void OnLookupFailed(string reason) => Log.Debug("下载失败" + reason);

    protected override void OnDestroy() => _single = null;

    private void Tell(string logLine, string method, params object[] arguments)
    {
        Log.Debug(logLine);
        jo?.Call(method, arguments);
    }
}
