/*
 * Turns a material into GL state: a shader variant picked from its features, its uniform values,
 * and the switches for blending, culling and depth. Begin opens a pass, and Bind then readies one
 * material at a time and returns the program, on which the caller sets its per-item uniforms.
 * Binding the same material twice running does no work, so nothing else may change that state in
 * between, and a change to the material shows only after another Bind or Begin.
 */
using Silk.NET.OpenGL;

namespace Talvoran.Desktop;

/// <summary>Makes a material the current one: its shader, its uniforms and the device's switches.</summary>
internal sealed class MaterialBinder(GL gl, ShaderLibrary shaders)
{
    private const int DetailedFromLimit = 300;

    // Each decal layer comes nearer by this share of a pixel's slope, and by this many of the depth's smallest steps.
    private const float DecalSlope = 0.25f;
    private const float DecalSteps = 256;

    private View? current;
    /// <summary>
    /// The first Begin makes this 1 while a new program's Pass is 0, so a fresh program counts as
    /// out of date.
    /// </summary>
    private long pass;
    private (Material Material, bool AsQuads, ShaderProgram Program)? bound;

    /// <summary>Starts a pass; a rehearsal has no view.</summary>
    public void Begin(in View? next)
    {
        (current, bound) = (next, null);
        pass++;
    }

    public ShaderProgram Bind(Material material, bool asQuads)
    {
        if (bound is { } last && last.Material == material && last.AsQuads == asQuads)
            return last.Program;

        var program = shaders.Get(material.Shader, FeaturesOf(material));
        program.Use();
        // Without a view the program is not stamped either, so its next real pass still sends the
        // camera and light.
        if (program.Pass != pass && current is { } view)
            SetView(program, view);
        program.Set("uTextureOffset", material.TextureOffset);
        program.Set("uShine", new Vector3(material.Specular, material.Gloss, material.Reflection));
        program.Set("uBackNormal", asQuads ? 1 : -1);
        if (material.Texture is { } texture)
            program.Set("uTexture", texture);
        material.SetUniforms(program);

        var blends = material.Blend is BlendMode.Alpha or BlendMode.Additive;
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.CullFace, !asQuads && !material.DoubleSided);
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        Switch(EnableCap.PolygonOffsetFill, material.DecalLayer != 0);
        // Depth is reversed, so a positive offset brings the surface nearer: layer 2 gives a slope
        // factor of 0.5 and 512 steps.
        gl.PolygonOffset(material.DecalLayer * DecalSlope, material.DecalLayer * DecalSteps);
        // Blended surfaces leave no depth, so they do not hide what is drawn behind them later;
        // cutouts write it as solids do.
        gl.DepthMask(!blends);
        bound = (material, asQuads, program);
        return program;
    }

    private static ShaderFeatures When(bool wanted, ShaderFeatures feature) => wanted ? feature : ShaderFeatures.None;

    private ShaderFeatures FeaturesOf(Material material) =>
        When(material.Texture is not null, ShaderFeatures.Textured)
        | When(!material.Unlit, ShaderFeatures.Lit)
        | When(!material.Unlit && material.Specular + material.Reflection > 0, ShaderFeatures.Shiny)
        | When(!material.IgnoresFog, ShaderFeatures.Fogged)
        | When(material.Blend == BlendMode.Cutout, ShaderFeatures.Cutout)
        | When(material.Blend == BlendMode.Alpha, ShaderFeatures.Blended)
        | When(material.Blend == BlendMode.Additive, ShaderFeatures.Additive)
        | When(Runtime.Device.ShaderDetailLimit >= DetailedFromLimit, ShaderFeatures.Detailed);

    private void SetView(ShaderProgram program, in View view)
    {
        var air = view.Atmosphere;
        program.Pass = pass;
        program.Set("uViewProjection", view.ViewProjection);
        program.Set("uScreenToRay", view.ScreenToRay);
        program.Set("uEye", view.Point.Position);
        // Time is taken back to the moment shown: a blend of 0.25 gives three quarters of a step
        // before Clock.Time.
        program.Set("uTime", Clock.Time - (1 - view.Point.Blend) * Clock.Delta);
        program.Set("uPixelAngle", view.PixelAngle);
        program.Set("uToSun", air.ToSun);
        program.Set("uSunColor", air.SunColor.ToVector3());
        program.Set("uSkyLight", air.SkyLight.ToVector3());
        program.Set("uGroundLight", air.GroundLight.ToVector3());
        program.Set("uZenithColor", air.ZenithColor.ToVector3());
        program.Set("uFogColor", air.FogColor.ToVector3());
        // The second number is one over the fog's depth, which is held to at least 1 to avoid
        // dividing by zero: 200 to 1000 gives 0.00125.
        program.Set("uFogRange", new Vector2(air.FogStart, view.HasFog ? 1 / MathF.Max(air.FogEnd - air.FogStart, 1) : 0));
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
