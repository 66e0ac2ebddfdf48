/*
 * Builds the menu's top bar from three groups anchored to the top of the screen: a strip in the
 * middle, buttons on the left and counters on the right. They all hang from one bar node inside an
 * entrance node, and each of these two has its own position tween. Counter makes the three
 * balances, and UplineUI on the root receives the buttons, labels and tweens.
 */
namespace Talvoran.Content;

/// <summary>The bar along the top of the menu: back, hangar and video on the left, the three balances on the right.</summary>
public static class TopBar
{
    public const float Height = 44;

    /// <summary>
    /// Negative because the groups hang from the top edge and y runs upwards: the centre line lies
    /// 22 below it.
    /// </summary>
    private const float Middle = -Height / 2;
    private const float CounterWidth = 122;

    /// <summary>
    /// The bar's height and 16 more, so moving it 60 up clears the edge with room to spare.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(0, Height + 16, 0);

    public static UplineUI Build(Node canvas)
    {
        var root = canvas.Screen("top bar", Depths.TopBar);
        var entrance = root.AddChild("entrance")
            .Add(new PositionTween(OutOfSight, default) { Duration = 0.4f, Easing = Ease.Out });
        entrance.JumpTo(0);
        // A node of its own lets the leaving tween move the bar without competing with the
        // entrance tween for one position; the two offsets add up.
        var bar = entrance.Node.AddChild("bar");
        var strip = bar.Anchored(0, 1).Image("bar-strip", 0, Middle, 0, Height).Node;
        strip.Add(new Stretch { WidthMargin = -8 });
        strip.Add(new Button());

        var (left, right) = (bar.Anchored(-1, 1), bar.Anchored(1, 1));
        var back = left.IconButton("back", 27, Middle);
        var video = left.Group("video", 148, Middle, 96, 36).Clickable();
        var screen = video.Node.Image("GY_shiPinGuangGao", -26, 0, 39, 32);
        var coins = Counter(right, 2, Price.CoinIcon, new(32, 25));
        var diamonds = Counter(right, 1, Price.DiamondIcon, new(32, 24));
        var energy = Counter(right, 0, "energy", new(28, 28));
        return root.Add(new UplineUI
        {
            backbtn = back,
            homebtn = left.IconButton("hangar", 67, Middle),
            ADsBtn = video,
            AdSp = screen,
            AdAnima = screen.Node.Pulse(1.12f),
            AdMoneySp = video.Node.Image(Price.DiamondIcon, 8, 0, 20, 15),
            AdLabel = video.Node.Text("", 20, 0, 34, 13, TextAlign.Left, Theme.Amber, bold: true),
            moneybtn = coins.Button,
            moneylabel = coins.Amount,
            diamondbtn = diamonds.Button,
            diamondlabel = diamonds.Amount,
            energybtn = energy.Button,
            energylabel = energy.Amount,
            parentanima = entrance,
            uplineanima = bar.Add(new PositionTween(default, OutOfSight)),
        });
    }

    private static (Button Button, Label Amount) Counter(Node corner, int fromRight, string icon, Vector2 iconSize)
    {
        // Counted from the right-hand edge inwards, in steps of 138: places 0, 1 and 2 give x =
        // -71, -209 and -347.
        var x = -10 - CounterWidth / 2 - fromRight * (CounterWidth + 16);
        var button = corner.Image("pill", x, Middle, CounterWidth, 26).Named(icon).Clickable();
        button.Node.Image(icon, -CounterWidth / 2 + 8, 0, iconSize.X, iconSize.Y);
        button.Node.Image("disc", CounterWidth / 2 - 13, 0, 18, 18, Theme.Amber).Node.Icon("plus", 0, 0, 12, Theme.OnAmber);
        // Right-aligned, so x = 34 is where the digits end, just short of the disc, which begins
        // at 39. The width of 68 takes them back to -34, beside the icon.
        return (button, button.Node.Text("", CounterWidth / 2 - 27, 0, CounterWidth - 54, 15, TextAlign.Right, bold: true));
    }
}
