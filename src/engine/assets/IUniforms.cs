namespace Talvoran.Engine;

/// <summary>The inputs of a material's shader, by name. A name that the shader does not use is ignored.</summary>
public interface IUniforms
{
    void Set(string name, float value);

    void Set(string name, Vector2 value);

    void Set(string name, Vector3 value);

    void Set(string name, Vector4 value);

    void Set(string name, ReadOnlySpan<Vector4> values);

    void Set(string name, Texture texture);
}
