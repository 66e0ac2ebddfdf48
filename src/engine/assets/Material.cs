namespace Talvoran.Engine;

/// <summary>How a surface looks: colour × vertex colour × texture, lit by sun and sky unless <see cref="Unlit"/>.</summary>
public class Material : Asset
{
    private Dictionary<string, int>? integers;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Added to every texture coordinate; scrolling it moves the picture on all users of the material.</summary>
    public Vector2 TextureOffset { get; set; }

    public BlendMode Blend { get; init; }

    public bool Unlit { get; init; }

    /// <summary>Strength of the sun's glint, 0 for matte.</summary>
    public float Specular { get; init; }

    /// <summary>Tightness of the glint (the specular exponent).</summary>
    public float Gloss { get; init; } = 32;

    /// <summary>How much sky is mirrored, above all at grazing angles: about 0.15 for paint, 0.8 for glass.</summary>
    public float Reflection { get; init; }

    public bool DoubleSided { get; init; }

    public bool IgnoresFog { get; init; }

    /// <summary>Drawn over everything before it, whatever the distance.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>Pulls a decal (markings, foam, shadows) in front of the surface that it lies on; higher wins.</summary>
    public int DecalLayer { get; init; }

    /// <summary>Among the solid or among the see-through things, lower is drawn earlier, whatever the distance.</summary>
    public int DrawOrder { get; init; }

    /// <summary>The textures that drawing this material needs.</summary>
    public virtual IEnumerable<Texture> Textures => Texture is null ? [] : [Texture];

    /// <summary>The textures, and the material itself: it has nothing to generate, but a renderer compiles its shader.</summary>
    public IEnumerable<Asset> Assets => [.. Textures, this];

    public sealed override bool IsReady => true;

    public sealed override void Prepare() { }

    /// <summary>Keeps a named setting with the material, for a shader that asks for it.</summary>
    public void SetInt(string name, int value) => (integers ??= [])[name] = value;

    public int GetInt(string name) => integers?.GetValueOrDefault(name) ?? 0;

    /// <summary>The name of the file <c>shaders/NAME.glsl</c> that draws this kind of material.</summary>
    public virtual string Shader => "standard";

    /// <summary>Hands the shader what it needs beyond the values of this base class.</summary>
    public virtual void SetUniforms(IUniforms uniforms) { }
}
