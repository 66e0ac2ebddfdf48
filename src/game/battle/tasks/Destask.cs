namespace Talvoran.Game;

/// <summary>Keeps a goal ring facing the camera.</summary>
public sealed class Destask : Component
{
    private Node? target;

    protected override void OnStart() => target = plane_smothfollow.Current?.mainCam.Node;

    protected override void OnUpdate()
    {
        if (target is not null)
            Node.LookAt(target.Position);
    }
}
