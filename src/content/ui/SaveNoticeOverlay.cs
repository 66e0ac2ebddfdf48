namespace Talvoran.Content;

/// <summary>The notice, over every scene, that progress is not being saved.</summary>
public static class SaveNoticeOverlay
{
    private const float BelowTop = 62;

    public static void Register() => Scenes.RegisterOverlay(nameof(SaveNotice), Build);

    private static void Build(Node parent)
    {
        var canvas = parent.Canvas("Saving");
        var root = canvas.Screen("notice", Depths.Host + 30);
        var band = root.Anchored(0, 1).Image("panel-popup", 0, -BelowTop, 400, 56).Node;
        band.Icon("warning", -168, 0, 26, Theme.Red);
        band.Caption("进度无法保存，正在重试", "PROGRESS CANNOT BE SAVED · RETRYING", 16, 0, 320, Theme.HeadingSize);
        canvas.Add(new SaveNotice { notice = root.Widget! });
    }
}
