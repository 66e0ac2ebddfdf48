/*
 * Registers and builds the overlay on which the player taps a chest open. Build lays out the
 * pictures, then gives CheckTouch the slider from Gauge, BxClick the area for the taps and
 * ChestLook the chest's picture. ChestLook reads the slider and isGet from CheckTouch at each
 * animation step and poses the chest by them.
 */
namespace Talvoran.Content;

/// <summary>The layout of the tap-the-chest overlay.</summary>
public static class ChestOverlay
{
    private const float BarWidth = 300;
    private const float BarY = -150;

    public static void Register() => Templates.Register(CheckTouch.TemplatePath, Build);

    private static Node Build()
    {
        var root = new Node("ChestTouch");
        root.Add(new Canvas { Depth = Depths.Host });
        root.Blocker(0.88f);

        root.Image("glow", 0, 10, 760, 460, Theme.Friend.WithAlpha(0.45f)).Additive = true;
        root.Image("glow", 0, 14, 400, 340, Theme.Amber.WithAlpha(0.6f)).Additive = true;
        root.Sunburst(0, 10, 380, Theme.Amber.WithAlpha(0.8f), secondsPerTurn: 24);
        var chest = root.Image("chest-closed", 0, 22, 192, 168);
        root.Image("finger", 88, -52, 52, 62).Node.Pulsing(0.84f, 0.2f);

        root.Caption("快速点击，打开宝箱", "TAP FAST TO OPEN THE CHEST", 0, 180, 500, 26, color: Theme.Amber, englishColor: Theme.Text);
        var overlay = root.Add(new CheckTouch { slider = Gauge(root) });

        var area = root.Group("chest area", 0, 14, 260, 220);
        area.Node.Add(new BxClick { rectTransform = area, checkTouch = overlay });
        chest.Node.Add(new ChestLook(chest, overlay));
        return root;
    }

    /// <summary>The bar runs on past the mark that opens the chest; only the stretch up to that mark is in view.</summary>
    private static Slider Gauge(Node root)
    {
        var plate = root.Image("panel", 0, BarY, BarWidth + 96, 54).Node;
        plate.Image("chest-open", BarWidth / 2 + 6, 2, 44, 38);
        var track = plate.Image("bar-track", -26, 0, BarWidth + 2, 20).Node;
        var view = track.AddChild("view").Add(new Panel { Width = BarWidth, Height = 18, Clips = true }).Node;
        // The whole bar is so long that the mark falls on the right edge of the view: a mark of
        // 0.6 would make it 500 units. Moved right by half the surplus, then 100, its left end
        // stays at -150, flush with the view.
        var length = BarWidth / CheckTouch.VideoMark;
        return track.Add(new Slider(view.Image("bar-fill", (length - BarWidth) / 2, 0, length, 18, Theme.Amber)));
    }

    /// <summary>The chest swells and rattles as the bar fills, and springs open at the mark.</summary>
    private sealed class ChestLook(Sprite chest, CheckTouch overlay) : Component
    {
        protected override void OnAnimate()
        {
            // Reaches 1 at the mark; halfway there the chest has 1.08 times its size and tilts by
            // up to 3 degrees. Once isGet is set it holds 1.16 and stands straight.
            var strain = overlay.isGet ? 1 : overlay.slider.Value / CheckTouch.VideoMark;
            chest.SpriteName = overlay.isGet ? "chest-open" : "chest-closed";
            Node.LocalScale = new(1 + 0.16f * strain);
            Node.LocalEuler = new(0, 0, overlay.isGet ? 0 : 6 * strain * MathF.Sin(40 * Clock.RealTime));
        }
    }
}
