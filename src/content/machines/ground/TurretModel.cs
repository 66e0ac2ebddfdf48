namespace Talvoran.Content;

/// <summary>A turret: the pivot turns level; the muzzle, its child, carries the barrels and may look anywhere.</summary>
public sealed record TurretModel(Node Pivot, Node Muzzle, bool IsGun);
