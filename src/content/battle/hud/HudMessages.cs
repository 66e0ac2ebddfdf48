namespace Talvoran.Content;

/// <summary>Everything that the HUD says in words: the two banners, the missile warning, the clock and the kill feed.</summary>
internal sealed class HudMessages
{
    private const float HintLineHeight = 22;
    private const float SubtitleSize = 10;
    private const float SubtitleLineHeight = 14;
    private const float StripPadding = 6;

    // What one line of the banner's English holds, in capitals of its size.
    private const int SubtitleLineLength = 52;

    public HudMessages(Node hud)
    {
        MissileWarning = hud.Group("missile warning").Hidden();
        var alert = MissileWarning.Node.Image("hud-alert", 0, 120, 230, 32).Throbbing(0.6f).Node;
        alert.Icon("warning", -58, 0, 20);
        alert.Caption("导弹来袭", "INCOMING MISSILE", 0, 0, 92, englishColor: Theme.Text);
        alert.Icon("warning", 58, 0, 20);

        var top = hud.Anchored(0, 1);
        var clock = top.Image("pill", 0, -22, 82, 26).Hidden().Node;
        clock.Icon("clock", -25, 0, 14, Theme.Cyan);
        Time = clock.Text("", 8, 0, 48, 16, bold: true);

        var strip = top.Image("hud-banner", 0, -72, 380, 40);
        strip.Alpha = 0;
        HintFade = strip.Node.Add(new AlphaTween(0, 1));
        Hint = strip.Node.Paragraph("", 0, 0, 340, 46, 16).Haloed();
        Hint.Bold = true;
        var english = strip.Node.Text("", 0, 0, 340, SubtitleSize, color: Theme.Cyan, bold: true).Under(Hint);
        english.Wraps = true;
        Hint.Translated(HudEnglish.For, () => FitStrip(strip, Hint, english));

        var lower = hud.Image("hud-banner", 0, -100, 300, 44).Node;
        Countdown = lower.Caption("", "", 0, 0, 220, Theme.HeadingSize, color: Theme.Amber).Translated(HudEnglish.For);
        lower.Add(new VisibleWhile(() => Countdown.Text.Length > 0));

        var corner = hud.Anchored(-1, 1);
        var shade = corner.Image("fade", 95, 0, 190, 0, Theme.Deep.WithAlpha(0.7f));
        KillFeed = corner.Paragraph("", 12, -170, 170, 52, Theme.SmallSize, TextAlign.Left).Haloed();
        (KillFeed.AlignTop, KillFeed.Wraps, KillFeed.Bold) = (true, false, true);
        shade.Node.Add(new FeedShade(shade, KillFeed));
    }

    public Widget MissileWarning { get; }
    public Label Time { get; }
    public Label Hint { get; }
    public AlphaTween HintFade { get; }
    public Label Countdown { get; }
    public Label KillFeed { get; }

    // The strip grows to hold the hint's lines and those of its English under it.
    private static void FitStrip(Sprite strip, Label hint, Label english)
    {
        hint.Height = HintLineHeight * (hint.Text.Contains('\n') ? 2 : 1);
        english.Height = SubtitleLineHeight * (english.Text.Length > SubtitleLineLength ? 2 : 1);
        strip.Height = hint.Height + english.Height + 2 * StripPadding;
        hint.Node.LocalPosition = new(0, english.Height / 2, 0);
        english.Node.LocalPosition = new(0, -hint.Height / 2, 0);
    }
}
