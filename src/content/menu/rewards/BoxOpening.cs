/*
 * Builds the whole opening scene ahead of time: a 3D stage with its own camera, the light and
 * flash over it, and the page of rewards. Build joins the pieces in an OpenBoxUI, which gets the
 * animator, the nodes to show in turn and the tweens to play. The record also carries the amount
 * labels and part icons, which BoxPage passes on to its BoxUI. Stage animates the box by a clip
 * whose length comes from the phases of OpenBoxUI, so both keep the same time.
 */
namespace Talvoran.Content;

/// <summary>The opening of supply boxes: a box on the hangar's turntable, its light, and the band of rewards.</summary>
internal sealed record BoxOpening(OpenBoxUI Scene, Label[] Amounts, Piece_item[] Parts)
{
    /// <summary>Only the opening's camera draws this layer.</summary>
    private const int StageLayer = 20;
    private const float BoxScale = 1.9f;
    private const float BoxYaw = 20;
    private const float IconSize = 62;
    /// <summary>
    /// The clip covers all three phases, up to the moment when the flash has turned fully white.
    /// </summary>
    private const float ClipSeconds = OpenBoxUI.FirstLightSeconds + OpenBoxUI.GlowSeconds + OpenBoxUI.FlashSeconds;

    /// <summary>Deep under the sea of the showcase, whose camera goes on running.</summary>
    private static readonly Vector3 StagePlace = new(0, -5000, 0);

    /// <summary>
    /// Turned by the same yaw as the box, so the two line up, and lifted by 0.05 to keep it out of
    /// the plane y = 0.
    /// </summary>
    private static readonly Mesh Shadow =
        new(() => Shapes.Tile(23, 18).Painted(Color.Black).Turned(0, BoxYaw, 0).Moved(0, 0.05f, 0).ToMeshData());

    /// <param name="sheet">The interface is drawn over every camera, so this has to go while the stage shows.</param>
    public static BoxOpening Build(Node parent, Node sheet)
    {
        var root = parent.Screen("box opening", Depths.Popup);
        var close = root.Blocker();
        var (stage, camera, animator) = Stage(root);

        var frame = root.Cover("vignette", Theme.Deep.WithAlpha(0.9f)).Node;
        // The sheet is hidden for as long as the vignette shows, and comes back with its end.
        frame.Add(new StandIn(sheet));

        var panel = root.Group("rewards");
        var (band, shelf, hint) = RewardPage(panel.Node);
        // Both rows of slots are separate nodes, so the second can be shown or hidden by itself
        // through secondRow.
        Node[] rows = [Slots(shelf, 0), Slots(shelf, 1)];
        (Sprite Frame, Label Amount)[] currencies =
        [
            Currency(shelf, Price.DiamondHeap, 48, 35),
            Currency(shelf, Price.CoinIcon, 46, 36),
            Currency(shelf, "energy", 40, 40),
        ];
        Piece_item[] parts = [.. Enumerable.Range(0, GameSize.Parts).Select(_ => PartViews.Icon(shelf, 0, 0, IconSize))];
        // Currencies come first, in the order diamonds, coins, energy, then the parts: part p is
        // at index 3 + p. The scale and position tweens below are made from this array and share
        // its indices, so a new currency shifts every part.
        Widget[] icons = [.. currencies.Select(currency => currency.Frame), .. parts.Select(part => part.piecekuang)];

        // The white of the flash clears over the rewards.
        panel.Node.Cover("white").Node.Add(new AlphaTween(1, 0) { Duration = 0.4f, Easing = Ease.Out, PlaysOnShow = true });
        // Ends at the full white with which the cover of the rewards begins, so the change from
        // one to the other shows no jump.
        var flash = root.Cover("white").Hidden().Node;
        flash.Add(new AlphaTween(0, 1) { Duration = OpenBoxUI.FlashSeconds, PlaysOnShow = true });

        // The position tweens get default values for both ends, so they move nothing until real
        // places are set. Neither they nor the scale tweens are told to play on show.
        var scene = root.Add(new OpenBoxUI
        {
            camobj = camera,
            boxobj = stage,
            kuangobj = frame,
            lightobj = Radiance(root),
            lightbobj = flash,
            openanima = animator,
            GetRewardwi = panel,
            boxbg = band,
            secondRow = rows[1],
            backbgbtn = close,
            backflag = hint,
            itemwi = icons,
            animaitemscales = [.. icons.Select(icon =>
                icon.Node.Add(new ScaleTween(OpenBoxUI.fromscale, OpenBoxUI.toscale) { Easing = Ease.Out }))],
            animaitempos = [.. icons.Select(icon => icon.Node.Add(new PositionTween(default, default) { Easing = Ease.Out }))],
        });
        return new(scene, [.. currencies.Select(currency => currency.Amount)], parts);
    }

    /// <summary>
    /// Puts the hangar, the box and its shadow far below the scene and returns them with the camera
    /// and the animator that poses both.
    /// </summary>
    private static (Node Stage, Node Camera, Animator Animator) Stage(Node root)
    {
        var stage = root.AddChild(HangarStage.Build().Root);
        stage.LocalPosition = StagePlace;
        var box = SupplyBox.Build();
        stage.AddChild(box.Root);
        stage.AddChild("shadow").Add(new MeshVisual(Shadow, Glows.Material));
        stage.OnLayer(StageLayer);
        var camera = root.AddChild("camera")
            .Add(new Camera { Order = 1, Layers = LayerSet.Of(StageLayer), Lighting = HangarSet.Lighting });

        // The box drops in, rattles ever harder, and throws its lid back while the camera closes in.
        void Pose(float seconds)
        {
            // The square makes the box fall faster and faster: from height 9, it is still at 6.75
            // after half of FirstLightSeconds and lands at the end of it.
            var fall = 1 - MathF.Pow(Maths.InverseLerp(0, OpenBoxUI.FirstLightSeconds, seconds), 2);
            // The strength grows between 0.2 s and 0.55 s, so at 0.375 s it is 0.5 and the box
            // tilts by at most 1.5 degrees. It stops at 0.6 s, just when the lid starts to fly
            // open.
            var rattle = Maths.InverseLerp(0.2f, 0.55f, seconds) * (seconds < 0.6f ? MathF.Sin(seconds * 70) : 0);
            // OutBack shoots past 1 before it settles, so the lid swings beyond its open angle and
            // is at rest by 0.95 s.
            var burst = Ease.OutBack(Maths.InverseLerp(0.6f, 0.95f, seconds));
            // The absolute value turns each sway into a hop upwards; a signed one would push the
            // box through the floor.
            box.Root.LocalPosition = new(0, fall * 9 + MathF.Abs(rattle) * 0.35f, 0);
            box.Root.LocalEuler = new(0, BoxYaw, rattle * 3);
            box.Root.LocalScale = new(BoxScale);
            box.Lid.LocalEuler = new(burst * SupplyBox.OpenDegrees + MathF.Abs(rattle) * 6, 0, 0);

            // The camera stays in place: the narrowing field of view alone brings the box closer.
            camera.FieldOfView = float.Lerp(44, 35, Ease.InOut(seconds / ClipSeconds));
            // The camera hangs under the root beside the stage, not under the stage, so it needs
            // the same offset.
            camera.Node.LocalPosition = StagePlace + new Vector3(0, 15, -31);
            camera.Node.LocalEuler = new(16, 0, 0);
        }

        // The clip hands over a fraction of its length, while Pose counts in seconds.
        var clip = new Clip(OpenBoxUI.OpenClip, ClipSeconds, t => Pose(t * ClipSeconds));
        return (stage, camera.Node, stage.Add(new Animator(clip)));
    }

    /// <summary>The light that builds up inside the box, and the sparks that it throws.</summary>
    private static Node Radiance(Node root)
    {
        const int Sparks = 14;
        // Starts hidden, because its tweens run when it is shown. It is fully opaque after 70% of
        // the glow, while it still grows.
        var light = root.Group("light", 0, -6).Hidden().Node;
        light.Add(new ScaleTween(0.15f, 1) { Duration = OpenBoxUI.GlowSeconds, PlaysOnShow = true, Easing = t => t * t });
        light.Add(new AlphaTween(0, 1) { Duration = OpenBoxUI.GlowSeconds * 0.7f, PlaysOnShow = true, Easing = Ease.In });
        light.Sunburst(0, 0, 900, Theme.Amber.WithAlpha(0.75f));
        light.Image("glow", 0, 0, 520, 380, Theme.Amber.WithAlpha(0.45f)).Additive = true;
        for (var spark = 0; spark < Sparks; spark++)
        {
            // Each spark is turned 2.4 radians, about 137.5 degrees, from the last, which spreads
            // them without visible spokes. The absolute sine below folds them into the upper half:
            // spark 1 lands near (-106, 58).
            var (sin, cos) = MathF.SinCos(spark * 2.4f);
            // Farther sparks are smaller, from 46 at a reach of 130 down to 20 at 312. Sizes stay
            // above zero only up to 23 sparks.
            var (reach, size) = (130 + spark * 14, 46 - spark * 2);
            light.Image("sparkle", cos * reach, MathF.Abs(sin) * reach * 0.8f - 20, size, size).Additive = true;
        }

        return light;
    }

    private static (Sprite Band, Node Shelf, Node Hint) RewardPage(Node panel)
    {
        panel.Backdrop(vignetteAlpha: 0.9f);
        panel.Sunburst(0, 150, 400, Theme.Amber.WithAlpha(0.42f));
        panel.Image("glow", 0, 150, 260, 220, Theme.Amber.WithAlpha(0.5f)).Additive = true;
        panel.Image(BoxPage.OpenPortrait, 0, 160, 192, 144).Node.Drifting(0, 4, 1.4f);
        panel.Caption("恭喜获得", "CONGRATULATIONS! YOU GOT", 0, 58, 300, 30, englishColor: Theme.Amber).Haloed();

        var shelf = panel.AddChild("shelf", new(-12, -66, 0));
        shelf.LocalScale = new(1.2f);
        var band = shelf.Image("white", 0, 0, 0, 0, Theme.Deep.WithAlpha(0.6f));
        band.Node.Add(new Stretch { WidthMargin = 0 });

        var hint = panel.Anchored(0, -1).Group("hint", 0, 46).Throbbing(0.45f, seconds: 0.7f).Node;
        hint.Caption("点击任意位置继续", "CLICK ANYWHERE TO CONTINUE", 0, 0, 260, 15);
        return (band, shelf, hint);
    }

    /// <summary>
    /// Takes its places from OpenBoxUI.Slot, so the backgrounds follow if the slots are moved
    /// there.
    /// </summary>
    private static Node Slots(Node shelf, int row)
    {
        var slots = shelf.AddChild("slots");
        for (var column = 0; column < OpenBoxUI.IconsPerRow; column++)
            slots.Image("panel-inset", 0, 0, IconSize, IconSize).Node.LocalPosition = OpenBoxUI.Slot(row, column);
        return slots;
    }

    private static (Sprite, Label) Currency(Node shelf, string icon, float width, float height)
    {
        var frame = shelf.Image("card-selected", 0, 0, IconSize, IconSize);
        frame.Node.Image(icon, 0, 6, width, height);
        return (frame, frame.Node.Text("", 0, -19, IconSize - 8, 16, bold: true).Haloed());
    }
}
