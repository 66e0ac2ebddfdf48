/*
 * Builds one canvas with the video card and the toast, and returns the two components through
 * which the host reaches them. Build finishes the canvas, with the card's node listed in its
 * CardLayer, before it joins the parent.
 */
namespace Talvoran.Content;

/// <summary>
/// What the desktop host draws over every scene: the rewarded-video card, which holds the game still while it is up,
/// and toasts.
/// </summary>
public sealed record HostOverlay(VideoCard Video, HostToast Toast)
{
    public static HostOverlay Build(Node parent)
    {
        var canvas = new Node("Host");
        canvas.Add(new Canvas());
        var overlay = new HostOverlay(BuildVideo(canvas), BuildToast(canvas));
        canvas.Add(new CardLayer { Cards = [overlay.Video.Node] });
        parent.AddChild(canvas);
        return overlay;
    }

    private static VideoCard BuildVideo(Node canvas)
    {
        // Ten above Depths.Host, where the chest overlay lies, so that the card covers it; the
        // toast at twenty above covers both.
        var frame = canvas.Popup("VideoCard", "video", "奖励视频", "REWARD VIDEO", 380, 290, Depths.Host + 10);
        var window = frame.Window;
        // Escape works the close button itself, so both ways of leaving early go through the one
        // button that VideoCard holds.
        frame.Close.Keys = [Key.Escape];

        window.Image("glow", 0, 18, 210, 170, Theme.Cyan.WithAlpha(0.14f));
        window.Image("ring", 0, 18, 112, 112, Theme.Cyan.WithAlpha(0.18f));
        // Lies exactly on the faint ring of the same size, which shows as the dial's track
        // wherever this one is not filled.
        var dial = window.Image("ring", 0, 18, 112, 112, Theme.Amber);
        dial.FillDirection = FillDirection.Clockwise;
        var countdown = window.Text("", 0, 20, 80, 42, bold: true);

        window.Caption("倒计时结束后即可领取奖励", "THE REWARD IS YOURS WHEN THE COUNT ENDS", 0, -68, 330, Theme.HeadingSize);
        window.Image("divider", 0, -94, 300, 2);
        window.Caption("提前关闭将没有奖励", "CLOSING EARLY PAYS NOTHING", 0, -116, 330, Theme.SmallSize,
            color: Theme.Muted, englishColor: Theme.Muted);
        return frame.Root.Add(new VideoCard { countdown = countdown, dial = dial, closebtn = frame.Close });
    }

    private static HostToast BuildToast(Node canvas)
    {
        var root = canvas.Screen("Toast", Depths.Host + 20);
        var plate = root.Image("panel", 0, -196, 420, 44).Node;
        plate.Icon("info", -184, 0, 20, Theme.Cyan);
        return root.Add(new HostToast { label = plate.Text("", 12, 0, 350) });
    }
}
