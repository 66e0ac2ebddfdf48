/*
 * Lays out one loading picture for three users: MidLoading in the loader's scene, MenuLoad and
 * GameLoad on panels of their own. Each gets the widgets from LayOut, and the two panels also get
 * a running light from Sweep. Register enters the key art's sprite and gives the loader's scene
 * KeyArt.Assets as its assets.
 */
namespace Talvoran.Content;

/// <summary>The loader's scene and the two scenes' own panels. They look alike, so that a load reads as one screen.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 540;
    private const float BarY = -176;
    private const float SweepUnitsPerSecond = 900;

    public static void Register()
    {
        KeyArt.Register();
        Scenes.Register(SceneNames.Loader, BuildLoader, KeyArt.Assets);
    }

    public static MenuLoad ForMenu(Node canvas)
    {
        var screen = canvas.Screen("loading", Depths.Loading);
        // The initialiser runs before Add, so the component already has its widgets and light when
        // it joins the node.
        return screen.Add(new MenuLoad { Widgets = LayOut(screen), Light = Sweep(screen) });
    }

    public static GameLoad ForBattle(Node canvas)
    {
        var screen = canvas.Screen("loading", Depths.Loading);
        return screen.Add(new GameLoad { Widgets = LayOut(screen), Light = Sweep(screen) });
    }

    private static void BuildLoader(Node root)
    {
        var screen = root.Canvas().Layer("loader", Depths.Loading).Node;
        screen.Add(new MidLoading { Widgets = LayOut(screen) });

        // On a slow machine the key art may not be ready yet at the first start.
        screen.Image("backdrop", 0, 0, KeyArt.Width, KeyArt.Height).Node.SiblingIndex = 1;
    }

    private static LoadingWidgets LayOut(Node screen)
    {
        // Must come first, with the key art next: BuildLoader puts its backdrop at index 1,
        // between the two.
        screen.Blocker(1);
        screen.Image(KeyArt.SpriteName, 0, 0, KeyArt.Width, KeyArt.Height);
        screen.Image("fade-up", 0, -160, KeyArt.Width, 162, Theme.Deep.WithAlpha(0.95f));
        screen.Anchored(-1, 1).Image("logo", 132, -58, 228, 90);

        screen.Caption("加载中", "LOADING", -BarWidth / 2, BarY + 30, 120, 16, TextAlign.Left);
        var percent = screen.Text("0%", BarWidth / 2, BarY + 28, 90, 22, TextAlign.Right, Theme.Amber, bold: true).Haloed();
        var groove = screen.Image("bar-track", 0, BarY, BarWidth, 10);
        // Two units less each way than the groove, which leaves a rim of one unit around the full
        // bar.
        var fill = groove.Node.Image("bar-fill", 0, 0, BarWidth - 2, 8, Theme.Cyan);
        var marker = groove.Node.Group("marker").Node;
        marker.Image("glow", -18, 0, 60, 26, Theme.Amber).Additive = true;
        marker.Icon("plane", -12, 0, 28).Node.LocalEuler = new(0, 0, -90);
        var tip = screen.Text("", 0, BarY - 26, 600, 13);
        // The widgets returned below do not carry this second line; it is tied to the tip through
        // Under.
        screen.Text("", 0, BarY - 44, 600, 11, color: Theme.Cyan).Under(tip);
        return new(percent, tip, fill, marker, groove);
    }

    private static LightSweep Sweep(Node screen)
    {
        var track = screen.Group("sweep", 0, BarY - LightSweep.HeightUnits).Node;
        var light = track.Image("glow", 0, 0, 220, 16, Theme.Cyan.WithAlpha(0.8f));
        light.Additive = true;
        // At either end the light, 220 wide, is 20 units clear of the bar: 400 less 110 is 290,
        // against the bar's 270. A pass of 800 units takes about 0.9 seconds.
        return track.Add(new LightSweep { lightsp = light, speed = SweepUnitsPerSecond, startx = -400, endx = 400 });
    }
}
