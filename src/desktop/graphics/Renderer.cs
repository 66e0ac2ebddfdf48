using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Draws the running game, world and then interface, at the size of the <see cref="Display"/>.</summary>
public sealed class Renderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    // From this quality on the world is multisampled. Below it, software draws the world smaller and stretches it.
    private const int FineFromQuality = 2;
    private const float CoarseScale = 2 / 3f;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ShaderLibrary shaders;
    private readonly WorldRenderer world;
    private readonly FrameCopier copier;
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
        world = new(gl, Device, assets, shaders);
        copier = new(gl, shaders);
        var studio = new PortraitStudio(gl, Device, world);
        warmer = new(assets, world, studio);
        pictures = new(new(gl), fonts, studio);
        ui = new(new(gl, shaders), pictures, fonts);
        TextMetrics.Use(fonts.Advance);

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
    public bool IsWarm => ui.IsWarm;

    private static PixelSize DisplaySize => new(Display.Width, Display.Height);

    /// <summary>Draws into the window, at a moment between the step before (0) and the latest one (1).</summary>
    public void Draw(float blend) => Compose(WindowFramebuffer, blend);

    /// <summary>Draws the latest step into an image.</summary>
    public Image Capture()
    {
        using var picture = new RenderTarget(gl, Device, DisplaySize);
        Compose(picture.Handle, blend: 1);
        return picture.Read();
    }

    public void Dispose()
    {
        frame?.Dispose();
        multisampled?.Dispose();
        ui.Dispose();
        pictures.Dispose();
        copier.Dispose();
        world.Dispose();
        shaders.Dispose();
        assets.Dispose();
    }

    private void Compose(uint framebuffer, float blend)
    {
        warmer.Work();
        world.Stats = default;
        var picture = Camera.Main is null ? null : DrawWorld(blend);

        // The device gets on with the world while the interface is laid out.
        gl.Flush();
        var wasWarm = IsWarm;
        ui.Prepare(blend);
        if (picture is not null && IsWarm && !wasWarm)
        {
            Garbage.Collect();
            NativeHeap.Trim();
        }

        if (picture is null)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
            world.Clear(Color.Black);
        }
        else
        {
            copier.Copy(picture, framebuffer, DisplaySize);
        }

        ui.Draw();
    }

    private RenderTarget DrawWorld(float blend)
    {
        var isFine = Runtime.Device.QualityIndex >= FineFromQuality;
        var size = Device.IsSoftware && !isFine ? PixelSize.Round(Display.Size * CoarseScale) : DisplaySize;
        var picture = Fit(ref frame, size, samples: 0);
        var target = isFine && Samples > 0 ? Fit(ref multisampled, size, Samples) : picture;
        target.Bind();
        world.DrawScene(size, blend);
        if (target != picture)
            target.CopyTo(picture.Handle, size);
        return picture;
    }

    private RenderTarget Fit(ref RenderTarget? target, PixelSize size, int samples)
    {
        if (target is not null && target.Size == size && target.Samples == samples)
            return target;
        target?.Dispose();
        return target = new(gl, Device, size, samples);
    }
}
