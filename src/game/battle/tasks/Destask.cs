/*
 * Takes the player's camera node once at the start and turns toward it each frame, or never
 * without one.
 */
namespace Talvoran.Game;

/// <summary>Keeps a goal ring facing the camera.</summary>
public sealed class Destask : Component
{
    private Node? target;

    private Node mTrans => Node;

    protected override void OnStart() => target = plane_smothfollow.Current?.mainCam.Node;

    protected override void OnUpdate()
    {
        if (target is not null)
            mTrans.LookAt(target.Position);
    }
}
