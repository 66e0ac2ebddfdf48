/*
 * Draws small scenes with a hidden screen and reads single pixels, draw calls and resource counts
 * back from its renderer. The constructor opens an empty scene with a black backdrop, a camera and
 * a canvas. Tests then add squares with `Put` or widgets on the canvas, and `PixelAt` captures a
 * new picture for every pixel it reads. `Put` places things along the z axis from the origin, so
 * its distances hold only while the camera stays where `OpenEmptyScene` left it.
 */
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>Small scenes through the real renderer, judged by their pixels. At 640 × 480 a widget unit is a pixel.</summary>
[Trait("Needs", "X11")]
public sealed class RendererTests : IClassFixture<ScreenFixture>, IDisposable
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Mesh Square = new(SquareFacingTheCamera);

    private readonly Screen screen = new(PixelSize.Smallest, hidden: true);
    private readonly Session session = new(new() { Width = 640, Height = 480, IsDrawn = true });
    /// <summary>
    /// Camera and canvas are set by `OpenEmptyScene`, which the constructor calls, and are replaced
    /// whenever a test opens another empty scene.
    /// </summary>
    private Camera camera = null!;
    private Node canvas = null!;

    public RendererTests() => OpenEmptyScene();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void ThingsAreDrawnWhereTheCameraSaysTheyAreUpToTheEdgeOfThePicture()
    {
        camera.Node.Position = new(7000, 300, -7000);
        camera.Node.Euler = new(20, 130, 35);
        // The picture reaches 320 pixels to each side of its middle and 240 up and down, so -318
        // and -238 lie two pixels from the edge.
        foreach (var point in new Vector2[] { new(200, 100), new(-318, 0), new(0, -238) })
        {
            var square = Put(Color.Red, 100, size: 1);
            square.Node.Position = camera.ToWorld(new(Display.ToScreen(point), 100));
            // The mesh has one face, so it takes the camera's rotation to go on facing it.
            square.Node.Rotation = camera.Node.Rotation;
            Assert.Equal(Color.Red.Pack(), PixelAt(point.X, point.Y));
            Assert.Equal(Color.Black.Pack(), PixelAt(point.X + 10, point.Y + 10));
        }
    }

    [Theory]
    [InlineData(2.5f, 0.001f)]
    [InlineData(29000f, 0.5f)]
    public void TheNearerOfTwoCloseSurfacesWinsAtAnyDistance(float distance, float gap)
    {
        // The larger is drawn later and would win a tie.
        Put(Green, distance, size: distance / 4);
        Put(Color.Red, distance + gap, size: distance / 2);

        Assert.Equal(Green.Pack(), PixelAt(0, 0));
    }

    [Fact]
    public void SeeThroughThingsBlendFromFarToNearAndALaterCameraDrawsOverAll()
    {
        Put(Color.Red.WithAlpha(0.6f), 10, blend: BlendMode.Alpha);
        Put(Blue.WithAlpha(0.5f), 20, blend: BlendMode.Alpha);
        // The far blue comes first and leaves 0.5 over black. Red at 0.6 then keeps 0.4 of that,
        // which gives 0.6 red and 0.2 blue. The nearer square was added first, so drawing in the
        // order of adding would give another colour.
        Assert.Equal(new Color(0.6f, 0, 0.2f).Pack(), PixelAt(0, 0));

        Put(Color.White, 5);
        // Green stands behind the white square and can show only through the second camera, which
        // draws layer 3 alone and after the first.
        Put(Green, 50).Node.Layer = 3;
        Scenes.Root.AddChild("Overlay").Add(new Camera { Order = 1, Layers = LayerSet.Of(3) });
        Assert.Equal(Green.Pack(), PixelAt(0, 0));
    }

    [Fact]
    public void WhatCannotBeSeenIsNotSentToTheDevice()
    {
        // Layer 5 ends at 100, so of the next two squares the one at 50 is drawn and the one at
        // 200 is not.
        camera.LayerDistances[5] = 100;
        Put(Green, 50).Node.Layer = 5;
        Put(Green, 200).Node.Layer = 5;
        Put(Green, -50);
        Put(Green, 50).Node.Position += new Vector3(100, 0, 0);
        // Too small to see rather than too far: a surface at 29000 is drawn in the test of close
        // surfaces, but that one is thousands of units wide.
        Put(Green, 20000);
        // Beyond 40 this visual has no mesh at all, and it stands at 50.
        Scenes.Root.AddChild("Far", new(0, 0, 50)).Add(new MeshVisual(Square, new()) { Distant = [(40, null)] });

        screen.Renderer.Capture();

        Assert.Equal(1, screen.Renderer.Stats.DrawCalls);
    }

    [Fact]
    public void SpritesKeepTheirBordersAndAreCutByFillsAndClips()
    {
        Sprites.Register("test-frame", new SpriteSource.Svg(() => """
            <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="10 5 10 15">
              <rect width="30" height="30" fill="#f00"/><rect x="8" y="3" width="14" height="14" fill="#0f0"/>
            </svg>
            """));
        var panel = canvas.AddChild("Panel").Add(new Panel { Size = new(400), Clips = true });
        var sprite = panel.Node.AddChild("Sprite").Add(new Sprite { SpriteName = "test-frame", Size = new(200) });
        var (red, green, black) = (Color.Red.Pack(), Green.Pack(), Color.Black.Pack());
        // The green starts 8 pixels from the picture's left, 3 from its top and 13 from its
        // bottom, all within the borders. These margins must not stretch with the sprite: -100 + 8
        // = -92, 100 - 3 = 97 and -100 + 13 = -87.
        Assert.Equal([black, red, red, green], [PixelAt(-101, 0), PixelAt(-100, 0), PixelAt(-93, 0), PixelAt(-92, 0)]);
        Assert.Equal([red, green, green, red], [PixelAt(0, 97), PixelAt(0, 96), PixelAt(0, -87), PixelAt(0, -88)]);

        sprite.Fill = 0.75f;
        // Three quarters of 200 is 150, counted from the left edge at -100, so the fill ends at
        // 50.
        Assert.Equal([green, black], [PixelAt(49, 0), PixelAt(50, 0)]);
        sprite.FillDirection = FillDirection.Clockwise;
        // The turn starts at the top and goes right, so the quarter left empty is the upper left
        // one.
        Assert.Equal([green, green, black], [PixelAt(20, 20), PixelAt(-20, -5), PixelAt(-20, 5)]);

        panel.Size = new(20);
        Assert.Equal([green, black], [PixelAt(9, 5), PixelAt(10, 5)]);
    }

    [Fact]
    public void ALabelsInkStaysInsideItsBox()
    {
        canvas.AddChild("Label")
            .Add(new Label { Text = "击落敌机，返回机场降落。Land again", FontSize = 40, Size = new(160, 60), Wraps = true });

        var image = screen.Renderer.Capture();

        var ink = image.Pixels.Index().Where(pixel => (pixel.Item & 0xff) > 0x80)
            .Select(pixel => new Vector2(pixel.Index % image.Width - 320, pixel.Index / image.Width - 240)).ToList();
        // Half the box is 80 by 30, with a little room for soft edges. The lower bounds fail a
        // text that was shrunk too far or lost its second line.
        Assert.InRange(ink.Max(point => MathF.Abs(point.X)), 50, 81);
        Assert.InRange(ink.Max(point => MathF.Abs(point.Y)), 18, 33);
    }

    [Theory]
    [InlineData("island-close-", 560, 392)]
    [InlineData("island-", 230, 161)]
    public void TheIslandsPicturesFadeOutBeforeTheirEdges(string name, int width, int height)
    {
        var sprite = canvas.AddChild("Island").Add(new Sprite { Size = new(width, height) });
        for (var island = 0; island < GameSize.Islands; island++)
        {
            sprite.SpriteName = name + island;
            var image = screen.Renderer.Capture();
            // The greatest of the three colour bytes of a pixel, counted from the middle as in
            // `PixelAt` but read from one captured picture, since the rim has many hundreds of
            // pixels.
            uint Brightest(int x, int y) => Enumerable.Range(0, 3).Max(channel =>
                image.Pixels[(image.Height / 2 - 1 - y) * image.Width + image.Width / 2 + x] >> (8 * channel) & 0xff);
            var rim = Enumerable.Range(-height / 2 + 1, height - 2).SelectMany(y => new[] { -width / 2, width / 2 - 1 }
                .Select(x => Brightest(x, y)));
            var top = Enumerable.Range(-width / 2 + 1, width - 2).SelectMany(x => new[] { -height / 2, height / 2 - 1 }
                .Select(y => Brightest(x, y)));
            Assert.InRange(rim.Concat(top).Max(), 0u, 12u);
            // Without a visible middle, a picture that was not drawn at all would pass the check
            // of its rim.
            Assert.InRange(Brightest(0, 0), 40u, 255u);
        }
    }

    [Fact]
    public void ASteadyPictureAllocatesNothing()
    {
        Put(Green, 10);
        Scenes.Root.AddChild("Spark").Add(new Spark());
        canvas.AddChild("Panel").Add(new Sprite { SpriteName = "panel", Size = new(200) });
        canvas.AddChild("Label").Add(new Label { Text = "得分 1250", Size = new(100, 20), Outlined = true });
        screen.Show();
        // Pictures drawn before the renderer is warm may allocate, so measuring waits for it.
        session.WaitUntil(() =>
        {
            screen.Show();
            return screen.Renderer.IsWarm;
        }, seconds: 600);

        Assert.Equal(0, Garbage.BytesOf(() => screen.Show()));
        // Four visuals in two calls: some must share one, and a picture that is steady because it
        // is empty fails here.
        Assert.Equal(2, screen.Renderer.Stats.DrawCalls);
    }

    [Fact]
    public void DeviceResourcesDoNotGrowFromSceneToScene()
    {
        var counts = new List<int>();
        for (var trip = 0; trip < 8; trip++)
        {
            OpenEmptyScene();
            var texture = new Texture(() => Image.Paint(4, 4, (_, _) => Green));
            // Mesh and texture are new on every trip, so resources kept from scenes already left
            // would raise the count each time.
            var own = new MeshVisual(new(SquareFacingTheCamera), new() { Texture = texture });
            Scenes.Root.AddChild("Own", new(0, 0, 10)).Add(own);
            Put(Color.Red, 5);
            Assert.Equal(Color.Red.Pack(), PixelAt(0, 0));
            counts.Add(screen.Renderer.ResourceCount);
        }

        // The first two trips may still add what later scenes share. The six after them must
        // agree.
        Assert.Single(counts.Skip(2).Distinct());
    }

    [Fact]
    public void ATextureIsPaintedOnceWhileScenesUseItAndAgainAfterOneThatDoesNot()
    {
        var paintings = 0;
        var texture = new Texture(() => new(1, 1, [(++paintings == 1 ? Green : Blue).Pack()]));
        // The first painting is green and later ones blue. Green twice means the texture was kept,
        // black is the scene without it, and blue shows it was let go and painted again.
        foreach (var expected in new[] { Green, Green, Color.Black, Blue })
        {
            OpenEmptyScene();
            if (expected != Color.Black)
                Put(Color.White, 10).Material = new() { Texture = texture, Unlit = true };
            Assert.Equal(expected.Pack(), PixelAt(0, 0));
            Assert.Equal(expected != Color.Black, texture.IsReady);
        }
    }

    [Fact]
    public void GettingReadyForABattleLeavesItsWeatherAlone()
    {
        BattlePlan.Challenge(TaskID.defendthebase, difficulty: 1).Open(session);
        // Set after the battle has opened and before it is shown, so that getting ready has a sky
        // to disturb.
        Atmosphere.Current.Sky = Skies.Overcast;

        screen.Show();

        Assert.Same(Skies.Overcast, Atmosphere.Current.Sky);
    }

    /// <summary>
    /// The corners run from -1 to 1, so a node's scale is half the side: the usual size of 2 gives
    /// a square 4 wide. The normals point along -z, back to a camera at the origin.
    /// </summary>
    private static MeshData SquareFacingTheCamera() =>
        new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);

    private static Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, default);

    private static MeshVisual Put(Color color, float distance, float size = 2, BlendMode blend = BlendMode.Opaque)
    {
        var node = Scenes.Root.AddChild("Square", new(0, 0, distance));
        node.LocalScale = new(size);
        return node.Add(new MeshVisual(Square, new() { Color = color, Unlit = true, Blend = blend }));
    }

    private void OpenEmptyScene() => session.Open(root =>
    {
        camera = root.AddChild("Camera").Add(new Camera { Backdrop = Color.Black });
        canvas = root.Canvas();
    });

    /// <summary>The pixel whose lower left corner is at a point in widget units.</summary>
    private uint PixelAt(float x, float y)
    {
        var image = screen.Renderer.Capture();
        // Rows count from the top while y points up, so (0, 0) at 640 × 480 is row 239, column
        // 320.
        return image.Pixels[(image.Height / 2 - 1 - (int)y) * image.Width + image.Width / 2 + (int)x];
    }

    private sealed class Spark() : QuadVisual(new() { Blend = BlendMode.Additive })
    {
        // Nothing of the node's position enters, so the quad lies 5 ahead of a camera that stands
        // at the origin.
        public override void Draw(QuadBatch batch, in Viewpoint view) =>
            batch.Add(view.Forward * 5, view.Right, view.Up, Color.White, Rect.Unit);
    }
}
