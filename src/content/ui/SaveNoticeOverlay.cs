namespace Talvoran.Content;

/// <summary>The notice, over every scene, that progress is not being saved.</summary>
public static class SaveNoticeOverlay
{
    // Just under the top bar, and thin, so that a popup's title below it stays clear.
    private const float TopBarHeight = 44;
    private const float Height = 40;
    private const float BelowTop = TopBarHeight + 2 + Height / 2;

    public static void Register() => Scenes.RegisterOverlay(nameof(SaveNotice), Build);

    private static void Build(Node parent)
    {
        var canvas = parent.Canvas("Saving");
        var root = canvas.Screen("notice", Depths.Host + 30);
        var band = root.Anchored(0, 1).Image("panel-popup", 0, -BelowTop, 400, Height).Node;
        band.Image("glow", -170, 0, 56, 56, Theme.Red.WithAlpha(0.3f));
        band.Icon("warning", -170, 0, 22, Theme.Red);
        var caption = band.Caption(SaveNotice.Retrying, SaveNotice.RetryingEnglish, 14, 0, 320, 16);
        canvas.Add(new SaveNotice { notice = root.Widget!, caption = caption });
    }
}
