namespace Talvoran.Engine;

/// <summary>What a sprite's picture is made from.</summary>
public abstract record SpriteSource
{
    /// <summary>
    /// A drawing. <c>data-slice="left top right bottom"</c> on its root gives it borders that do not stretch, and
    /// <c>data-soft="true"</c> says that it is all gradient and may be stretched from a small picture.
    /// </summary>
    public sealed record Svg(Func<string> Read) : SpriteSource;

    /// <summary>
    /// A photograph of real models on a clear background, of the given size in widget units. The tree that is built
    /// stays outside the scene and holds the <see cref="Camera"/> to look through.
    /// </summary>
    public sealed record Portrait(int Width, int Height, Func<Node> Build) : SpriteSource
    {
        /// <summary>Null lights the models from over the camera's left shoulder.</summary>
        public Atmosphere? Lighting { get; init; }

        /// <summary>
        /// The share of the width and of the height over which the photograph fades out towards each edge, so that what
        /// reaches beyond the frame ends softly.
        /// </summary>
        public float Feather { get; init; }
    }
}
