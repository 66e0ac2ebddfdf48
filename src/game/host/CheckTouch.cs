namespace Talvoran.Game;

/// <summary>The tap-the-chest overlay: taps fill a bar that drains, and its two marks each ask for an advert.</summary>
public sealed class CheckTouch : Component
{
    public const string TemplatePath = "Prefab/UIPrefab/ChestTouch";
    public const float InterstitialMark = 0.2f;
    public const float VideoMark = 0.6f;
    private const float TapStep = 0.1f;
    private const float DrainPerStep = 0.005f;
    private const float DelaySeconds = 1;

    public required Slider slider;

    private Action? action;
    private bool isAd;

    public static CheckTouch? Instance { get; private set; }

    /// <summary>The bar has passed the video mark in this showing, and the overlay is about to close.</summary>
    public bool isGet { get; private set; }

    /// <summary>Shows the overlay afresh. It lies over every scene until it is filled.</summary>
    public static void Show(Action? onClose = null)
    {
        var overlay = Instance ??= Templates.Create(TemplatePath, Scenes.Persistent).Require<CheckTouch>();
        overlay.CancelDelayed();
        (overlay.action, overlay.slider.Value, overlay.isGet, overlay.isAd) = (onClose, 0, false, false);
        overlay.Node.Show();
    }

    public void TouchCheck()
    {
        slider.Value += TapStep;
        CheckValue();
    }

    public void CheckValue()
    {
        var adverts = AndroidTool.single;
        if (slider.Value >= InterstitialMark && !isAd)
        {
            isAd = true;
            if (!adverts.ShieldAddress)
                adverts.ChaPing(DelaySeconds);
        }

        if (slider.Value >= VideoMark && !isGet)
        {
            isGet = true;
            if (!adverts.ShieldAddress)
                adverts.CallAdEvent(AndroidTool.AndroidToolEnum.None, null);
            // In game time, an overlay that covers a paused battle would never close.
            DelayRealTime(DelaySeconds, Close);
        }
    }

    public void Close()
    {
        var onClose = action;
        action = null;
        Node.Hide();
        onClose?.Invoke();
    }

    protected override void OnPhysicsStep() => slider.Value -= DrainPerStep;

    protected override void OnDestroy() => Instance = null;
}
