namespace Talvoran.Content;

/// <summary>A ship or a building and the nodes in it that the game uses. Only <see cref="Root"/> has no parent.</summary>
public sealed record StructureModel
{
    public required Node Root { get; init; }

    /// <summary>What others aim at: inside the first hitbox and above the ground, facing forward.</summary>
    public required Node AimPoint { get; init; }

    /// <summary>Where smoke and fire break out.</summary>
    public required Node EffectPoint { get; init; }

    public required IReadOnlyList<TurretModel> Turrets { get; init; }

    public required IReadOnlyList<Hitbox> Hitboxes { get; init; }

    /// <summary>The ends of a carrier's catapult run, at the height of a fighter's origin; none on anything else.</summary>
    public Node? TakeoffStart { get; init; }

    public Node? TakeoffEnd { get; init; }
}
