using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Puts the finished world on the screen. In software a rectangle is far quicker than the driver's copy.</summary>
internal sealed class FrameCopier(GL gl, ShaderLibrary shaders) : IDisposable
{
    private readonly GpuMesh rectangle =
        new(gl, new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]));

    /// <summary>Leaves the framebuffer bound.</summary>
    public void Copy(RenderTarget frame, uint framebuffer, PixelSize size)
    {
        if (frame.Texture is null)
        {
            frame.CopyTo(framebuffer, size);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.PolygonOffsetFill);
        shaders.Get("copy").Use();
        frame.Texture.Bind();
        rectangle.Draw();
    }

    public void Dispose() => rectangle.Dispose();

    private static Vertex Corner(float u, float v) => new(new(2 * u - 1, 2 * v - 1, 0), default, new(u, v));
}
