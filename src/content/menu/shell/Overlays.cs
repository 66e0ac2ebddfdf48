/*
 * Builds three independent overlays, each under a root of its own at a depth taken from Depths.
 * Each method creates its nodes first, then adds one component to the root and hands it the nodes
 * it will drive. The labels of the toast and the guide start out empty, and the flying reward
 * starts out hidden, so nothing here decides what is shown or when.
 */
namespace Talvoran.Content;

/// <summary>What the menu lays over its screens: the hint toast, the flying reward and the guide.</summary>
public static class Overlays
{
    private const int Sparks = 9;

    public static hitinfoUI Toast(Node canvas)
    {
        var root = canvas.Screen("toast", Depths.Toast);
        var band = root.Image("panel-popup", 0, 96, 400, 64).Node.Entering(0, -14);
        band.Icon("info", -166, 0, 24, Theme.Amber);
        var hint = band.Text("", 16, 7, 320, Theme.HeadingSize, bold: true);
        band.Text("", 16, -13, 320, 10, color: Theme.Cyan, bold: true).Under(hint);
        return root.Add(new hitinfoUI
        {
            hitinfolabel = hint,
            planeanima = root.Add(new AlphaTween(0, 1) { Duration = 0.25f }),
        });
    }

    public static EffectUI FlyEffect(Node canvas)
    {
        var root = canvas.Layer("fly effect", Depths.Effects).Node;
        var flyer = root.AddChild("flyer");
        flyer.Hide();
        var look = flyer.AddChild("look");
        // Each spark is 3 units smaller than the one before, from 34 down to 34 - 3 * 8 = 10. The
        // sizes stay positive only up to 12 sparks, so a larger count needs a smaller step.
        Sprite[] sparks =
            [.. Enumerable.Range(0, Sparks).Select(i => look.Image("sparkle", 0, 0, 34 - 3 * i, 34 - 3 * i, Theme.Amber))];
        look.Image("glow", 0, 0, 70, 70, Theme.Amber).Additive = true;
        return root.Add(new EffectUI
        {
            moveeffect = flyer,
            speed = 6,
            particlesys = look.Add(new SparkTrail
            {
                sparks = sparks,
                head = look.Image("", 0, 0, 34, 28),
                pictures = [Price.CoinIcon, Price.DiamondIcon, "energy", "CJ_xiangZi"],
            }),
        });
    }

    public static GuideUI Guide(Node canvas)
    {
        var root = canvas.Screen("guide", Depths.Guide);
        var cover = root.Blocker(0.55f);
        var stage = root.AddChild("lifted");

        // A layer of its own keeps the finger over whatever it rides on. Its tip is near the node.
        var finger = stage.Layer("finger", Depths.Guide + 2).Node;
        finger.Image("finger", 4, -19, 40, 48).Node.Drifting(0, -6, 0.45f);

        // The hint's layer lies one above the cover and one below the finger, so the finger can
        // pass over the box.
        var box = root.Layer("hint", Depths.Guide + 1).Node.Image("panel-popup", 0, 140, 440, 96);
        box.Node.Image("glow", -168, 0, 110, 110, Theme.Cyan.WithAlpha(0.35f));
        box.Node.Image(Ranks.Badge(14), -168, 0, 56, 62);
        // Left-aligned text starts at x = -124, clear of the badge, whose right edge is at -168 +
        // 28 = -140. Its width of 324 ends it at 200, 20 short of the edge of the box.
        var hint = box.Node.Paragraph("", -124, 10, 324, 54, Theme.HeadingSize, TextAlign.Left);
        box.Node.Text("", -124, -27, 324, Theme.SmallSize, TextAlign.Left, Theme.Cyan).Under(hint);
        return root.Add(new GuideUI
        {
            bgbtn = cover,
            panelparent = stage,
            fingerflag = finger,
            hintinfowi = box,
            hintlabel = hint,
        });
    }
}
