namespace Talvoran.Content;

/// <summary>The layout of the tap-the-chest overlay.</summary>
public static class ChestOverlay
{
    private const float BarWidth = 340;
    private const float BarY = -128;

    public static void Register() => Templates.Register(CheckTouch.TemplatePath, Build);

    private static Node Build()
    {
        var root = new Node("ChestTouch");
        root.Add(new Canvas { Depth = Depths.Host });
        root.Blocker(0.88f);
        root.Caption("快速点击，打开宝箱！", "TAP FAST TO OPEN THE CHEST", 0, 178, 500, 26, color: Theme.Amber, englishColor: Theme.Text);

        root.Image("glow", 0, 20, 380, 300, Theme.Amber.WithAlpha(0.3f));
        root.Image("rays", 0, 20, 290, 290, Theme.Amber.WithAlpha(0.5f)).Node.Add(new RotationTween(default, new(0, 0, -360))
        {
            Duration = 24,
            Easing = Ease.Linear,
            Repeat = TweenRepeat.Loop,
            PlaysOnShow = true,
        });
        var chest = root.Image("chest-closed", 0, 22, 192, 168);
        root.Image("finger", 88, -52, 52, 62).Node
            .Add(new ScaleTween(1, 0.84f) { Duration = 0.2f, Repeat = TweenRepeat.PingPong, PlaysOnShow = true });

        var overlay = root.Add(new CheckTouch { slider = root.Bar(0, BarY, BarWidth, 18, Theme.Amber) });
        var goal = (CheckTouch.VideoMark - 0.5f) * (BarWidth - 2);
        root.Image("white", goal, BarY, 2, 26, Theme.Cyan);
        root.Image("chest-open", goal, BarY - 34, 40, 35);

        var area = root.Group("chest area", 0, 14, 260, 220);
        area.Node.Add(new BxClick { rectTransform = area, checkTouch = overlay });
        chest.Node.Add(new ChestLook(chest, overlay));
        return root;
    }

    /// <summary>The chest swells and rattles as the bar fills, and springs open at the mark.</summary>
    private sealed class ChestLook(Sprite chest, CheckTouch overlay) : Component
    {
        protected override void OnAnimate()
        {
            var strain = overlay.isGet ? 1 : overlay.slider.Value / CheckTouch.VideoMark;
            chest.SpriteName = overlay.isGet ? "chest-open" : "chest-closed";
            Node.LocalScale = new(1 + 0.16f * strain);
            Node.LocalEuler = new(0, 0, overlay.isGet ? 0 : 6 * strain * MathF.Sin(40 * Clock.RealTime));
        }
    }
}
