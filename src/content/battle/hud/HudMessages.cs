namespace Talvoran.Content;

/// <summary>
/// Everything that the HUD says in words: the two banners, the missile warning, the clock and the kill feed. Each line
/// has its English under it, in the small cyan capitals of every caption.
/// </summary>
internal sealed class HudMessages
{
    private const float HintLineHeight = 22;
    private const float SubtitleSize = 10;
    private const float SubtitleLineHeight = 14;
    private const float StripPadding = 6;
    private const float HintWidth = 340;
    private const float HintSize = 16;
    private const int KillFeedLines = 3;
    private const float KillFeedTop = -152;
    private const float KillFeedWidth = 170;
    private const float KillFeedPitch = 25;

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
        Hint = strip.Node.Paragraph("", 0, 0, HintWidth, 46, HintSize).Haloed();
        Hint.Bold = true;
        var english = strip.Node.Text("", 0, 0, HintWidth, SubtitleSize, color: Theme.Cyan, bold: true).Under(Hint);
        english.Wraps = true;
        Hint.Refitted(() => FitStrip(strip, Hint, english));

        var lower = hud.Image("hud-banner", 0, -100, 300, 44).Node;
        Countdown = lower.Caption("", "", 0, 0, 220, Theme.HeadingSize, color: Theme.Amber);
        lower.Add(new VisibleWhile(() => Countdown.Text.Length > 0));

        var corner = hud.Anchored(-1, 1);
        var shade = corner.Image("fade", 95, 0, 190, 0, Theme.Deep.WithAlpha(0.7f));
        KillFeed = [.. Enumerable.Range(0, KillFeedLines).Select(line => corner
            .Caption("", "", 12, KillFeedTop - line * KillFeedPitch, KillFeedWidth, Theme.SmallSize, TextAlign.Left))];
        foreach (var line in corner.All<Label>())
            line.Outlined = true;
        shade.Node.Add(new FeedShade(shade, KillFeed, KillFeedTop + KillFeedPitch / 2, KillFeedPitch));
    }

    public Widget MissileWarning { get; }
    public Label Time { get; }
    public Label Hint { get; }
    public AlphaTween HintFade { get; }
    public Label Countdown { get; }
    /// <summary>The kill feed's lines, from the top.</summary>
    public Label[] KillFeed { get; }

    // The strip grows to hold the hint's lines and those of its English under it, as the font breaks them.
    private static void FitStrip(Sprite strip, Label hint, Label english)
    {
        hint.Height = HintLineHeight * LinesOf(hint);
        english.Height = SubtitleLineHeight * LinesOf(english);
        strip.Height = hint.Height + english.Height + 2 * StripPadding;
        hint.Node.LocalPosition = new(0, english.Height / 2, 0);
        english.Node.LocalPosition = new(0, -hint.Height / 2, 0);
    }

    private static int LinesOf(Label label) => Math.Max(1, TextMetrics.LineCount(label.Text, label.FontSize, label.Bold, label.Width));
}
