namespace Talvoran.Engine;

/// <summary>Casts rays through the running scene.</summary>
public static class Rays
{
    /// <summary>Finds the nearest collider along a unit direction. A collider that the ray starts inside is ignored.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float length, LayerSet layers, out RayHit hit)
    {
        hit = default;
        foreach (var collider in Collider.Running)
        {
            if (!layers.Contains(collider.Node.Layer) || !collider.IsNear(origin, length))
                continue;
            if (collider.Cast(origin, direction, length) is not { } distance)
                continue;
            hit = new(collider, origin + direction * distance, distance);
            length = distance;
        }

        return hit.Collider is not null;
    }
}
