namespace Talvoran.Content;

/// <summary>The card, over every scene, that tells of a damaged save and where its files are kept.</summary>
public static class DamageNoticeOverlay
{
    private const float Width = 580;
    private const float Height = 396;

    // Room for seven lines of paths, so that a long one wraps and stays readable.
    private const float FilesHeight = 98;

    public static void Register() => Scenes.RegisterOverlay(nameof(DamageNotice), Build);

    private static void Build(Node parent)
    {
        var canvas = parent.Canvas("Damage");
        var frame = canvas.Dialog("warning", "存档提示", "ABOUT YOUR SAVE", Width, Height, Depths.Host + 40);
        var window = frame.Window;
        window.Image("glow", 0, 110, 80, 80, Theme.Red.WithAlpha(0.25f));
        window.Icon("warning", 0, 110, 32, Theme.Red);
        var outcome = window.Caption("", "", 0, 62, Width - 40, Theme.HeadingSize);
        window.Image("divider", 0, 36, Width - 80, 2);
        var keptAs = window.Caption("", "", 0, 16, Width - 40, Theme.SmallSize, color: Theme.Muted, englishColor: Theme.Muted);
        var files = window.Paragraph("", 0, -50, Width - 40, FilesHeight, Theme.SmallSize);
        files.AlignTop = true;
        var okbtn = window.Button(ButtonStyle.Primary, "check", "知道了", "OK", 0, -148, 160);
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
