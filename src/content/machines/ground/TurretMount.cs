namespace Talvoran.Content;

/// <summary>Where a gun or a missile launcher stands, and which way it points at rest (degrees of yaw).</summary>
public readonly record struct TurretMount(Vector3 Place, bool IsGun, float Scale = 1, float Heading = 0);
