namespace Talvoran.Content;

/// <summary>A piece of scenery that stands on y = 0 and faces +z. Its size is the box that is solid; zero for none.</summary>
internal sealed record Prop(Vector3 Size, Func<Shape> Build)
{
    /// <summary>False for what lets the light through, or does not stand on level ground.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Where a warning light flashes.</summary>
    public Vector3? Beacon { get; init; }
}
