namespace Talvoran.Content;

/// <summary>The drawing of a ship (bow towards +z) or a building. The waterline or the ground is y = 0.</summary>
public sealed record StructureDesign
{
    public required string Name { get; init; }

    /// <summary>The masses that are drawn at any distance.</summary>
    public required Func<Side, Shape> Body { get; init; }

    /// <summary>The detail that is added close by.</summary>
    public required Func<Side, Shape> Fittings { get; init; }

    /// <summary>The first is the main one: guns and missiles aim at its centre, which lies above y = 0.</summary>
    public required Hitbox[] Hitboxes { get; init; }

    public TurretMount[] Turrets { get; init; } = [];

    /// <summary>A radar aerial that turns about the y axis, and where it stands.</summary>
    public (Vector3 Place, Func<Side, Shape> Shape)? Scanner { get; init; }

    public bool IsCarrier { get; init; }
}
