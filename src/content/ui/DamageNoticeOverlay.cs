namespace Talvoran.Content;

/// <summary>The card, over every scene, that tells of a damaged save and where its files are kept.</summary>
public static class DamageNoticeOverlay
{
    private const float Width = 580;
    private const float Height = 300;

    public static void Register() => Scenes.RegisterOverlay(nameof(DamageNotice), Build);

    private static void Build(Node parent)
    {
        var canvas = parent.Canvas("Damage");
        var frame = canvas.Dialog("warning", "存档提示", "ABOUT YOUR SAVE", Width, Height, Depths.Host + 40);
        var window = frame.Window;
        window.Image("glow", 0, 72, 90, 90, Theme.Red.WithAlpha(0.25f));
        window.Icon("warning", 0, 72, 34, Theme.Red);
        var outcome = window.Caption("", "", 0, 28, Width - 40, Theme.HeadingSize);
        window.Image("divider", 0, 2, Width - 80, 2);
        var keptAs = window.Caption("", "", 0, -18, Width - 40, Theme.SmallSize, color: Theme.Muted, englishColor: Theme.Muted);
        var files = window.Paragraph("", 0, -56, Width - 40, 36, Theme.SmallSize);
        var okbtn = window.Button(ButtonStyle.Primary, "check", "知道了", "OK", 0, -108, 160);
        okbtn.Keys = [Key.Escape];
        canvas.Add(new DamageNotice
        {
            card = frame.Root,
            outcome = outcome,
            keptAs = keptAs,
            files = files,
            okbtn = okbtn,
        });
        canvas.Add(new CardLayer { Cards = [frame.Root] });
    }
}
