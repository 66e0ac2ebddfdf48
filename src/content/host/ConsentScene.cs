/*
 * Builds the first scene as two layers of one canvas: the title at Depths.Screen and the consent
 * window at Depths.Popup. The YinSi component is given the window's panel, and the two buttons
 * pass the player's answer to its Refuse and Accept.
 */
namespace Talvoran.Content;

/// <summary>The start-up scene: the title card, and over it the privacy consent until that is given.</summary>
public static class ConsentScene
{
    private const float VignetteAlpha = 0.7f;

    public static void Register() => Scenes.Register(SceneNames.Consent, Build);

    private static void Build(Node scene)
    {
        var canvas = scene.Canvas();
        var title = canvas.Layer("Title", Depths.Screen).Node;
        title.Backdrop(VignetteAlpha);
        title.Image("glow", 0, 16, 620, 300, Theme.Cyan.WithAlpha(0.16f));
        // The logo grows for YinSi.SplashSeconds, so a change to that time changes the tween with
        // it.
        title.Image("logo", 0, 16, 456, 180).Node
            .Add(new ScaleTween(0.92f, 1) { Duration = YinSi.SplashSeconds, Easing = Ease.Out, PlaysOnShow = true });

        var panel = canvas.Layer("Consent", Depths.Popup).Node;
        // Sits on the canvas and not on the panel it is given, so that hiding the panel does not
        // take the component along.
        var consent = canvas.Add(new YinSi { panel = panel });
        panel.Backdrop(VignetteAlpha);
        panel.Image("logo", 0, 164, 304, 120);

        var window = panel.Image("panel-popup", 0, -62, 540, 310).Node;
        var header = window.Image("panel-header", 0, 130, 534, 44).Node;
        header.Icon("privacy", -238, 0, 24, Theme.Cyan);
        header.Caption("隐私声明", "PRIVACY NOTICE", -218, 0, 300, Theme.HeadingSize, TextAlign.Left);

        window.Image("panel-inset", 0, 22, 496, 148);
        // These lines are promises to the player, so code that stores or sends data must keep to
        // them. The rows are 46 units apart and the inset spans -52 to 96, which leaves no room
        // for a fourth row at -70.
        Promise(window, 68, "home", "游戏进度只保存在这台设备上", "Your progress is kept on this device only.");
        Promise(window, 22, "lock", "无需账号，不收集任何个人信息", "No account is needed, and no personal data at all is collected.");
        Promise(window, -24, "info", "只有你指定了位置服务，游戏才会联网", "The game goes online only if you name a location service for it.");

        window.Text("同意后才能进入游戏  ·  Accept to enter the game", 0, -70, 480, Theme.SmallSize, color: Theme.Muted);
        window.Button(ButtonStyle.Secondary, "close", "拒绝", "REFUSE", -100, -112, 160).Clicked += _ => consent.Refuse();
        window.Button(ButtonStyle.Primary, "check", "同意", "ACCEPT", 90, -112, 180).Clicked += _ => consent.Accept();
    }

    private static void Promise(Node window, float y, string icon, string chinese, string english)
    {
        window.Icon(icon, -218, y, 22, Theme.Cyan);
        var line = window.Text(chinese, -194, y + 8, 430, Theme.BodySize, TextAlign.Left, bold: true);
        window.Text(english, -194, y - 10, 430, Theme.SmallSize, TextAlign.Left, Theme.Muted).Under(line);
    }
}
