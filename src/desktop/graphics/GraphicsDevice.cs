using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>What the graphics driver is and can do.</summary>
public sealed class GraphicsDevice
{
    private const int MostSamples = 4;
    private const float MostAnisotropy = 8;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public GraphicsDevice(GL gl)
    {
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(Name.Contains);
        var extensions = Enumerable.Range(0, gl.GetInteger(GetPName.NumExtensions))
            .Select(index => gl.GetStringS(StringName.Extensions, (uint)index))
            .ToHashSet();
        HasClipControl = extensions.Contains("GL_ARB_clip_control");
        Samples = IsSoftware ? 0 : Math.Min(gl.GetInteger(GLEnum.MaxSamples), MostSamples);
        if (!IsSoftware && extensions.Contains("GL_EXT_texture_filter_anisotropic"))
            Anisotropy = Math.Min(gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy), MostAnisotropy);
    }

    public string Name { get; }

    /// <summary>Pixels are drawn by the processor, where multisampling and anisotropic filtering cost too much.</summary>
    public bool IsSoftware { get; }

    public bool HasClipControl { get; }

    /// <summary>Samples per pixel for anti-aliasing; 0 for none.</summary>
    public int Samples { get; }

    public float Anisotropy { get; } = 1;
}
