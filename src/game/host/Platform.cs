namespace Talvoran.Game;

/// <summary>
/// The bridge for the host's queries, commands and messages. Without a host every operation does nothing and
/// answers -1, false or the empty text, which its callers take as "offline".
/// </summary>
public sealed partial class Platform : Component
{
    public const int NotificationIds = 7;
    private const string NotificationTitle = "Talvoran";
    private const int StartUpAdvertFrame = 31;

    public static readonly string[] notification =
    [
        "Enemy is coming! Ready for fight!",
        "Your power is full, don't waste it!",
        "Hey! Take these daily reward!",
        "Hey soldier! New mission! Don't be lazy!",
    ];

    /// <summary>What the store's video offers pay: six amounts of coins, then six of diamonds.</summary>
    public static readonly int[] coinCount = [5000, 13000, 30000, 65000, 170000, 350000, 50, 130, 300, 650, 1700, 3500];

    private static Platform? _instance;

    private int timecount;

    static Platform() => ProcessState.Track(() => (currentActivity, IsHaveshowFakeLoadingover) = (null, false));

    /// <summary>The host that both bridges call, or null.</summary>
    public static IHost? currentActivity { get; set; }

    public static bool IsHaveshowFakeLoadingover { get; private set; }

    public static Platform instance => _instance ?? Scenes.Persistent.AddChild("Platform").Add(new Platform());

    public static long GetTimeLeft() => Ask("internalGetTimeLeft", -1L);

    public static void HideFakeLoading() => Tell("internalHideFakeLoading");

    public static void ShowFullScreenSmall() => Tell("internalShowFullScreenSmall");

    public static bool IsRewardAdsCanShow() => Ask("IsRewardAdsCanShow", false);

    public static bool IsRewardAdsReady() => Ask("IsRewardAdsReady", false);

    /// <summary>Always false: the outcome arrives as <see cref="RewardAdsCallBack"/>.</summary>
    public static bool ShowRewardVideoAds()
    {
        Tell("ShowRewardVideoAds");
        return false;
    }

    public static void ShowFeatureView() => Tell("internalShowFeatureView");

    public static void HideFeatureView() => Tell("internalHideFeatureView");

    // The host spells this one with a single l.
    public static bool IsFullScreenSmallReady() => Ask("internalIsFulScreenSmallReady", false);

    public static bool IsFullScreenSmallShowing() => Ask("internalIsFullScreenSmallShowing", false);

    public static void ShowFullScreenExitSmall() => Tell("internalShowFullScreenExitSmall");

    public static void HideFullScreenSmall() => Tell("internalHideFullScreenSmall");

    public static long GetServerTime() => Ask("internalGetServerTime", -1L);

    /// <summary>The day of the login bonus, 0 to 6, that can be claimed today; -1 when there is none.</summary>
    public static int GetBonusCount() => Ask("internalGetBonusCount", -1);

    /// <summary>Modulo 7, the last day of the login bonus that was claimed.</summary>
    public static int GetBonusAlreadyGot() => Ask("internalGetBonusAlreadyGet", -1);

    public static void SetBonusCount() => Tell("internalSetBonusCount");

    public static void ShowMoreGames()
    {
        flurryEvent_main(-1, 0);
        Tell("internalMoreGames");
    }

    public static void Rating() => Tell("internalRating");

    public static void ToastLong(string text) => Tell("showToastLong", text);

    public static void ToastShort(string text) => Tell("showToastShort", text);

    public static void setNotification(int id, int hasGetReward, long delaySeconds, string message) =>
        Tell("internalSetNotification", id, hasGetReward, delaySeconds, NotificationTitle, message);

    public static void cancleNotification(int id) => Tell("internalCancelNotification", id);

    public static void cancleAllNotification()
    {
        for (var id = 0; id < NotificationIds; id++)
            cancleNotification(id);
    }

    public static string GetPhoneModel() => Ask("getModel", "");

    public static void ShareImage(string imagePath, string text, int extra) => Tell("shareImage", imagePath, text, extra);

    /// <summary>A routine that saves the screen as a PNG file in the data folder and hands on the file's path.</summary>
    public static IEnumerable<Wait> TakeScreenshot(Action onStart, Action<string> onFinish)
    {
        onStart();
        yield return Wait.Step;
        ToastLong("Wait a moment, we are taking a photo..");
        if (Runtime.Device.SaveScreen?.Invoke($"{Clock.LocalNow.ToFileTime()}.png") is { } saved)
            onFinish(saved);
    }

    /// <summary>From the host: it has closed the advert inside the exit dialog.</summary>
    public void HideFullScreenSmallFromAndroid()
    {
        if (MenuBackController.Current?.curstate == MenuUIState.exitui)
            MenuUIController.instance.exitui.setclosepos();
    }

    /// <summary>From the host: a rewarded video has become available.</summary>
    public void RewardAdsReadyBack() => MenuUIController.Current?.uplineui.ShowAdsBtn();

    /// <summary>From the host: the top bar's video was watched. Only the menu can pay for it.</summary>
    public void RewardAdsCallBack()
    {
        if (MenuUIController.Current is not { } menu)
            return;
        menu.enable_adreward();
        MenuPlayerprefs.SaveAdTimes();
        RewardAdsReadyBack();
    }

    protected override void OnWake() => _instance ??= this;

    protected override void OnStart()
    {
        if (_instance == this)
            Node.SetParent(Scenes.Persistent);
        else
            Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (IsHaveshowFakeLoadingover)
            return;
        timecount++;
        if (GetTimeLeft() > 0 || timecount < StartUpAdvertFrame)
            return;
        IsHaveshowFakeLoadingover = true;
        HideFakeLoading();
        ShowFullScreenSmall();
    }

    protected override void OnQuit() => Node.Destroy();

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    private static void Tell(string method, params object[] arguments) => currentActivity?.Call(method, arguments);

    private static T Ask<T>(string method, T withoutHost) => currentActivity?.Call(method) is T answer ? answer : withoutHost;
}
