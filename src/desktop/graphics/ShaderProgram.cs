/*
 * Compiles one source into a linked vertex and fragment program, and sends uniform values to it by
 * name. The setters write to whichever program is in use, so Use must come before Set. A name that
 * the linked program lacks has location -1, which GL ignores, so callers may set values that a
 * variant does not use.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Talvoran.Engine.Texture;

namespace Talvoran.Desktop;

/// <summary>A compiled shader. Its one source holds both stages, told apart by <c>#ifdef VERTEX</c>.</summary>
internal sealed unsafe class ShaderProgram : IUniforms, IDisposable
{
    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];
    /// <summary>
    /// A sampler's place in this list is its texture unit: the first one set gets unit 0, the
    /// second unit 1, and they keep them.
    /// </summary>
    private readonly List<int> samplers = [];

    public ShaderProgram(GL gl, GpuAssets assets, string name, string source)
    {
        this.gl = gl;
        this.assets = assets;
        handle = gl.CreateProgram();
        // VARYING lets one declaration serve as the output of the vertex stage and the input of
        // the fragment stage.
        Attach(ShaderType.VertexShader, name, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, name, "#define VARYING in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}.glsl does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The pass whose camera and light this program holds.</summary>
    public long Pass { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Find(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Matrix4x4 is stored by rows for row vectors and GL reads by columns, so the untransposed
    /// numbers suit a shader that multiplies matrix by vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, Texture texture)
    {
        var location = Find(name);
        // Leaves before an unused sampler can take up a unit.
        if (location < 0)
            return;
        if (!samplers.Contains(location))
        {
            gl.Uniform1(location, samplers.Count);
            samplers.Add(location);
        }

        // Binding acts on the active unit, so the sampler's own is chosen first and unit 0 is
        // restored afterwards.
        gl.ActiveTexture(TextureUnit.Texture0 + samplers.IndexOf(location));
        assets.Get(texture).Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private int Find(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType stage, string name, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name}.glsl does not compile ({stage}): {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // GL only marks the shader here and frees it once the program that holds it is gone.
        gl.DeleteShader(shader);
    }
}
