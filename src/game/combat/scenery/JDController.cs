namespace Talvoran.Game;

/// <summary>A base, which knows its own place on its island.</summary>
public sealed class JDController : Component
{
    public required Vector3 pos;
    public Vector3 rot;

    public void setpos() => (Node.LocalPosition, Node.LocalEuler) = (pos, rot);
}
