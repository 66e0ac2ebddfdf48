using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>An off-screen picture with a floating-point depth buffer, multisampled if asked.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(GL gl, GraphicsDevice device, PixelSize size, int samples = 0)
    {
        this.gl = gl;
        Size = size;
        Samples = samples;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

        // A texture's order of colours is quicker to copy to the window in software; a strict driver resolves no samples into it.
        if (device.IsSoftware && samples == 0)
            (Texture = new(gl, size)).Attach();
        else
            color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    public uint Handle { get; }

    /// <summary>The picture, where it can be drawn from.</summary>
    public GpuTexture? Texture { get; }

    public PixelSize Size { get; }

    public int Samples { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies the picture into another framebuffer (0 is the window), and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer, PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, filter);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>The picture with its top row first and its alpha premultiplied, as it was drawn.</summary>
    public Image Read()
    {
        var (width, height) = Size;
        var pixels = new uint[width * height];
        Bind();
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        // Reversing everything and then each row turns the picture upside down without mirroring it.
        Array.Reverse(pixels);
        for (var row = 0; row < height; row++)
            Array.Reverse(pixels, row * width, width);
        return new(width, height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture?.Dispose();
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
