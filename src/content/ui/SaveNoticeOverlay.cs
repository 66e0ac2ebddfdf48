namespace Talvoran.Content;

/// <summary>The notice, over every scene, that progress is not being saved.</summary>
public static class SaveNoticeOverlay
{
    // Just under the top bar and thin. It can stay up for the rest of a session, so it is narrow enough to leave the
    // close button of the tallest popups clear beside it.
    private const float TopBarHeight = 44;
    private const float Width = 340;
    private const float Height = 40;
    private const float BelowTop = TopBarHeight + 2 + Height / 2;
    private const float IconX = -Width / 2 + 25;
    private const float TextLeft = IconX + 19;
    private const float TextRight = Width / 2 - 20;

    public static void Register() => Scenes.RegisterOverlay(nameof(SaveNotice), Build);

    private static void Build(Node parent)
    {
        var canvas = parent.Canvas("Saving");
        var root = canvas.Screen("notice", Depths.Host + 30);
        var band = root.Anchored(0, 1).Image("panel-popup", 0, -BelowTop, Width, Height).Node;
        band.Image("glow", IconX, 0, 56, 56, Theme.Red.WithAlpha(0.3f));
        band.Icon("warning", IconX, 0, 22, Theme.Red);
        var caption = band.Caption(
            SaveNotice.Retrying, SaveNotice.RetryingEnglish, (TextLeft + TextRight) / 2, 0, TextRight - TextLeft, 16);
        canvas.Add(new SaveNotice { notice = root.Widget!, caption = caption });
    }
}
