namespace Talvoran.Engine;

/// <summary>A mesh corner. Uv (0, 0) is the first pixel of an image; the colour is <see cref="Color.Pack"/>ed.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color = uint.MaxValue);
