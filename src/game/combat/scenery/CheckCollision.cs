/*
 * Casts a ray over the stretch covered since the last test and logs by the tag of the collider it
 * hits.
 */
namespace Talvoran.Game;

/// <summary>A debugging probe that logs where its path meets the sea or the land.</summary>
public sealed class CheckCollision : Component
{
    public LayerSet layerMask = LayerSet.All;
    public Vector3 previousPosition;
    public float minCheckDis = 1;

    public Node m_transform => Node;

    /// <summary>
    /// Restarts the path here, so that a node moved while hidden doesn't test the jump.
    /// </summary>
    protected override void OnShow() => previousPosition = m_transform.Position;

    protected override void OnPhysicsStep()
    {
        var moved = m_transform.Position - previousPosition;
        var movedis = moved.Length();
        // previousPosition stays put, so short moves add up: at 0.4 a step straight ahead, the
        // third step tests 1.2.
        if (movedis < minCheckDis)
            return;
        if (Rays.Cast(previousPosition, moved.Normalized(), movedis, layerMask, out var hitInfo))
        {
            if (hitInfo.Collider.Tag == HitTags.Water)
                Log.Debug("water flower");
            else if (hitInfo.Collider.Tag == HitTags.Terrain)
                Log.Debug("terrain smoke");
        }

        previousPosition = m_transform.Position;
    }
}
