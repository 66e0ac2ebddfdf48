namespace Talvoran.Desktop;

/// <summary>
/// The host of the desktop game. It quits, tells the time, draws toasts, keeps the login bonus and stands in for
/// rewarded videos. Everything else that it is asked for only reaches the log: nothing leaves the machine.
/// </summary>
public sealed class DesktopHost : IHost
{
    private const float LongToastSeconds = 3.5f;
    private const float ShortToastSeconds = 2;
    private const string NotOnDesktop = "桌面版没有此功能  Not available on the desktop";

    private HostOverlay? overlay;

    private HostOverlay Overlay => overlay ??= HostOverlay.Build(Scenes.Persistent);

    /// <summary>Binds both bridges for the run that has just started, before its first scene opens.</summary>
    public static void Bind()
    {
        Platform.currentActivity = new DesktopHost();
        _ = Platform.instance;
    }

    public object? Call(string method, params object[] arguments) => method switch
    {
        "internalGetServerTime" => (long)(Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds,
        "internalGetTimeLeft" => 0L,
        "internalGetBonusCount" => LoginBonus.ClaimableDay,
        "internalGetBonusAlreadyGet" => LoginBonus.LastClaim,
        "IsRewardAdsCanShow" or "IsRewardAdsReady" => true,
        "internalIsFulScreenSmallReady" or "internalIsFullScreenSmallShowing" => false,
        "getModel" => "desktop",
        _ => Obey(method, arguments),
    };

    private object? Obey(string method, object[] arguments)
    {
        Log.Debug($"host: {method}({string.Join(", ", arguments)})");
        switch (method, arguments)
        {
            case ("QuitGame", _):
                Runtime.RequestQuit();
                break;
            case ("Hide", _):
                MenuUIController.Current?.enable_privacyui();
                break;
            case ("internalSetBonusCount", _):
                LoginBonus.Claim();
                break;
            case ("GameVideo1", [string slot]):
                Overlay.Video.Play(() => AndroidTool.single.AdSuccessCallBack(slot));
                break;
            case ("ShowRewardVideoAds", _):
                Overlay.Video.Play(Platform.instance.RewardAdsCallBack);
                break;
            case ("showToastLong", [string text]):
                Overlay.Toast.Show(text, LongToastSeconds);
                break;
            case ("showToastShort", [string text]):
                Overlay.Toast.Show(text, ShortToastSeconds);
                break;
            // The player clicked a button for these, and should not be left wondering.
            case ("internalMoreGames" or "internalRating", _):
                Overlay.Toast.Show(NotOnDesktop, ShortToastSeconds);
                break;
        }

        return null;
    }
}
