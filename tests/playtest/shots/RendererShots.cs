/*
 * Draws two fixed scenes through the photographer, one of lit solids and one of canvas widgets.
 * Take opens a studio for each, and the builder passed to it fills the root before the picture is
 * saved. The mesh, texture and material fields are shared: the second sample covers a ball in the
 * first scene and again in the portrait that the second scene shows as a sprite.
 */
namespace Talvoran.Playtest;

/// <summary>Test cards for the renderer itself: every kind of material, and every way to draw a sprite or a label.</summary>
public sealed class RendererShots : IShotSet
{
    /// <summary>
    /// The texture is projected flat along Z: positions from -6 to 6 are divided by 12 and moved by
    /// 0.5, so x = -6 gives u = 0 and x = 6 gives u = 1. Front and back points with the same x and
    /// y share a texel.
    /// </summary>
    private static readonly Mesh Ball = new(() =>
    {
        var ball = Shapes.Sphere(6, 32).ToMeshData();
        var mapped = ball.Vertices.Select(vertex => vertex with { Uv = vertex.Position.XY() / 12 + new Vector2(0.5f) });
        return new([.. mapped], ball.Indices);
    });

    private static readonly Mesh Slab = new(() => Shapes.Box(1, 1, 1).ToMeshData());
    /// <summary>
    /// Eight squares each way, 32 pixels to a square. At u = 0.3, v = 0.1 the sum is 2 + 0, which
    /// is even and so white; at v = 0.2 it is 2 + 1, so coloured.
    /// </summary>
    private static readonly Texture Chequer = new(() => Image.Paint(256, 256, (u, v) =>
        ((int)(u * 8) + (int)(v * 8)) % 2 == 0 ? Color.White : Color.Hex(0xd04030)));

    /// <summary>
    /// The order matters: Materials places the balls by index, and Widgets takes the chequered one
    /// as Samples[1].
    /// </summary>
    private static readonly Material[] Samples =
    [
        new() { Color = Color.Hex(0x9aa5b0) },
        new() { Texture = Chequer, Specular = 0.6f, Reflection = 0.15f },
        new() { Color = Color.Hex(0x102030), Specular = 1, Gloss = 90, Reflection = 0.8f },
        new() { Color = Color.Hex(0x40c0ff, 0.4f), Blend = BlendMode.Alpha, Specular = 1, Reflection = 0.5f },
        new() { Color = Color.Hex(0xff8020), Blend = BlendMode.Additive, Unlit = true },
    ];

    public string Prefix => "renderer";

    public void Take(Photographer photographer)
    {
        photographer.Studio(Materials, outdoors: true);
        photographer.Aim(new(10, 20, 45), new(0, 8, 0)).Save("materials");
        // A new studio replaces the first scene. The camera isn't aimed this time, as the widgets
        // are laid out on the canvas and not in the world.
        photographer.Studio(Widgets, outdoors: true);
        photographer.Save("widgets");
    }

    private static void Materials(Node root)
    {
        // The x runs from 28 for the first sample down to -28 for the fifth. Steps of 14 leave a
        // gap of 2 between balls 12 wide.
        for (var i = 0; i < Samples.Length; i++)
            root.AddChild("Ball", new((2 - i) * 14, 6, 0)).Add(new MeshVisual(Ball, Samples[i]));

        var ground = root.AddChild("Ground", new(0, -0.5f, 0));
        ground.LocalScale = new(60000, 1, 60000);
        ground.Add(new MeshVisual(Slab, new() { Color = Color.Hex(0x4f7a45) }));
        // The stripe's top lies in the same plane as the ground's, at y = 0, so depth alone can't
        // put one over the other; the decal layer tells them apart.
        var stripe = root.AddChild("Stripe", new(0, -0.5f, 0));
        stripe.LocalScale = new(20, 1, 20000);
        stripe.Add(new MeshVisual(Slab, new() { Color = Color.Hex(0x505058), DecalLayer = 1 }));
    }

    private static void Widgets(Node root)
    {
        // The name must be registered before the sprite further down asks for it. The portrait is
        // a scene of its own, with its own camera.
        Sprites.Register("test-card-portrait", new SpriteSource.Portrait(80, 80, () =>
        {
            var scene = new Node("Portrait");
            scene.Add(new MeshVisual(Ball, Samples[1]));
            scene.AddChild("Camera", new(0, 0, -14)).Add(new Camera());
            return scene;
        }));

        var canvas = root.Canvas();
        // Gives the widget its size before it joins the tree, and returns it so that a caller can
        // turn its node or hang another widget under it. Without a parent it goes on the canvas.
        T Put<T>(float x, float y, float width, float height, T widget, Node? parent = null) where T : Widget
        {
            widget.Size = new(width, height);
            return (parent ?? canvas).AddChild("Widget", new(x, y, 0)).Add(widget);
        }

        Put(-150, 0, 320, 420, new Sprite { SpriteName = "panel" });
        Put(-150, 170, 240, 70, new Sprite { SpriteName = "logo" });
        // Mixes text that has no spaces to break at with English words and a forced line break, so
        // that one label tries each kind of wrapping.
        Put(-150, 70, 260, 90, new Label
        {
            Text = "驾驶战斗机飞越群岛，击落敌机（共12架），再返回机场降落。\nFly low through the canyon and land before the fuel runs out.",
            Wraps = true,
            Align = TextAlign.Left,
        });
        // Twelve full-width characters at size 20 need about 240 units, twice the width given, and
        // wrapping isn't asked for.
        Put(-150, 0, 120, 24, new Label { Text = "太长的标题会缩小到放得下", FontSize = 20, Bold = true });
        Put(-150, -50, 200, 44, new Sprite { SpriteName = "button-primary" });
        Put(-150, -48, 200, 44, new Label { Text = "战斗 BATTLE", FontSize = 20, Bold = true, Color = Color.Hex(0x402000) });
        Put(-150, -100, 240, 14, new Sprite { SpriteName = "bar-track" });
        Put(-150, -100, 240, 14, new Sprite { SpriteName = "bar-fill", Fill = 0.7f, Color = Color.Hex(0x4fd8ff) });
        Put(-150, -150, 240, 12, new Label { Text = "Small print 0123456789 小字", FontSize = 9 });
        Put(170, 190, 280, 30, new Label { Text = "天空中的文字 Outlined 1,250", FontSize = 18, Outlined = true });
        Put(80, 110, 70, 70, new Sprite { SpriteName = "disc", Fill = 0.35f, FillDirection = FillDirection.Clockwise });
        Put(170, 110, 70, 70, new Sprite { SpriteName = "icon-plane", Fill = 0.6f, FillDirection = FillDirection.Upwards });
        Put(260, 110, 70, 70, new Sprite { SpriteName = "icon-plane" }).Node.LocalEuler = new(0, 0, 30);
        Put(80, 10, 80, 80, new Sprite { SpriteName = "test-card-portrait" });
        Put(170, 10, 90, 90, new Sprite { SpriteName = "glow", Additive = true, Color = Color.Hex(0xff8020) });
        // The inner Put runs first and makes the clipping panel. The disc is as large as the panel
        // but moved by 20 each way, so a part of it falls outside and has to be cut.
        Put(20, 20, 70, 70, new Sprite { SpriteName = "disc" }, Put(260, 10, 70, 70, new Panel { Clips = true }).Node);
    }
}
