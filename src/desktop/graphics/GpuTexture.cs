using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>A picture in the graphics device's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    /// <summary>An unwritten texture without mipmaps.</summary>
    public GpuTexture(GL gl, PixelSize size)
    {
        this.gl = gl;
        Size = size;
        handle = gl.GenTexture();
        Bind();

        // Stored blue first, as windows are: Mesa's software renderer then draws flat pictures in half the time.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    /// <summary>A material's texture, with mipmaps.</summary>
    public GpuTexture(GL gl, Image image, bool repeats, GraphicsDevice device) : this(gl, new(image.Width, image.Height))
    {
        Write(0, 0, image);
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Blending two mipmaps doubles the cost of every look-up in software.
        Set(TextureParameterName.TextureMinFilter, device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (device.Anisotropy > 1)
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, device.Anisotropy);
        if (repeats)
            Wrap(GLEnum.Repeat);
    }

    public PixelSize Size { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>Makes this the picture of the framebuffer that is bound.</summary>
    public void Attach() =>
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, handle, level: 0);

    public void Write(int x, int y, Image image) => Write(x, y, new(image.Width, image.Height), image.Pixels);

    public void Write(int x, int y, PixelSize size, ReadOnlySpan<uint> pixels)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)size.Width, (uint)size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
