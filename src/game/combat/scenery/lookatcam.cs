namespace Talvoran.Game;

/// <summary>Keeps a flat object facing the camera.</summary>
public sealed class lookatcam : Component
{
    public Node m_trans => Node;

    public Node? cam;

    protected override void OnStart() => cam = Camera.Main?.Node;

    protected override void OnUpdate()
    {
        if (cam is not null)
            m_trans.LookAt(cam.Position);
    }
}
