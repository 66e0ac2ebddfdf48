using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Draws the running game, world and then interface, at the size of the <see cref="Display"/>.</summary>
public sealed class Renderer : IDisposable
{
    private const int SmoothFromQuality = 2;
    private const uint WindowFramebuffer = 0;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ShaderLibrary shaders;
    private readonly WorldRenderer world;
    private readonly SceneWarmer warmer;
    private readonly UiPictures pictures;
    private readonly UiRenderer ui;
    private RenderTarget? frame;
    private RenderTarget? multisampled;

    public Renderer(GL gl, Fonts fonts)
    {
        this.gl = gl;
        Device = new(gl);
        Samples = Device.Samples;
        assets = new(gl, Device);
        shaders = new(gl, assets);
        world = new(gl, assets, shaders);
        warmer = new(assets, world);
        pictures = new(new(gl), fonts, new(gl, world));
        ui = new(new(gl, shaders), pictures, fonts);

        // Depth is reversed (see View), and every shader writes premultiplied alpha.
        if (Device.HasClipControl)
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        gl.ClearDepth(0);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GraphicsDevice Device { get; }

    /// <summary>Samples per pixel at the higher qualities.</summary>
    public int Samples { get; set; }

    public FrameStats Stats => world.Stats;

    /// <summary>The meshes, textures and atlas pages that the device holds.</summary>
    public int ResourceCount => assets.Count + pictures.TextureCount;

    /// <summary>The hidden parts of the scene are ready too.</summary>
    public bool IsWarm => warmer.IsDone;

    /// <summary>Draws into the window, at a moment between the step before (0) and the latest one (1).</summary>
    public void Draw(float blend)
    {
        var picture = Compose(blend);
        picture.CopyTo(WindowFramebuffer, picture.Size);
    }

    /// <summary>Draws the latest step into an image.</summary>
    public Image Capture() => Compose(1).Read();

    public void Dispose()
    {
        frame?.Dispose();
        multisampled?.Dispose();
        ui.Dispose();
        pictures.Dispose();
        world.Dispose();
        shaders.Dispose();
        assets.Dispose();
    }

    private RenderTarget Compose(float blend)
    {
        var size = new PixelSize(Display.Width, Display.Height);
        warmer.BeforeDrawing();

        // Laying out the interface may photograph portraits, so it comes before the frame's target is bound.
        ui.Prepare(blend);

        var picture = Fit(ref frame, size, samples: 0);
        var isSmooth = Samples > 0 && Runtime.Device.QualityIndex >= SmoothFromQuality;
        var target = isSmooth ? Fit(ref multisampled, size, Samples) : picture;
        target.Bind();
        world.Stats = default;
        world.DrawScene(size, blend);
        warmer.AfterDrawing();
        if (target != picture)
            target.CopyTo(picture.Handle, size);

        ui.Draw();
        return picture;
    }

    private RenderTarget Fit(ref RenderTarget? target, PixelSize size, int samples)
    {
        if (target is not null && target.Size == size && target.Samples == samples)
            return target;
        target?.Dispose();
        return target = new(gl, size, samples);
    }
}
