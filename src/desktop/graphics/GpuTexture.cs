using Silk.NET.OpenGL;
using Texture = Talvoran.Engine.Texture;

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
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    /// <summary>A material's texture, with mipmaps.</summary>
    public GpuTexture(GL gl, Texture texture, GraphicsDevice device) : this(gl, new(texture.Data.Width, texture.Data.Height))
    {
        Write(0, 0, texture.Data);
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Blending two mipmaps doubles the cost of every look-up in software.
        Set(TextureParameterName.TextureMinFilter, device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (device.Anisotropy > 1)
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, device.Anisotropy);
        if (texture.Repeats)
            Wrap(GLEnum.Repeat);
    }

    public PixelSize Size { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Write(int x, int y, Image image)
    {
        Bind();
        gl.TexSubImage2D<uint>(TextureTarget.Texture2D, 0, x, y, (uint)image.Width, (uint)image.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, image.Pixels);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
