/*
 * Stores the local pose and caches the world pose derived from it. Setters of world values convert
 * into the parent's space and end in SetLocal, which marks the node and its descendants stale;
 * reading World then recomputes through any stale ancestors. Code that writes the local field
 * directly must see that Invalidate follows, as SetParent does through AddChild.
 */
namespace Talvoran.Engine;

// Where a node is. The world pose is worked out when it is asked for and kept until something above it moves.
public sealed partial class Node
{
    private Pose local = Pose.Identity;
    private Pose world;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => SetLocal(local with { Position = value });
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => SetLocal(local with { Rotation = Quaternion.Normalize(value) });
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => SetLocal(local with { Scale = value });
    }

    public Vector3 LocalEuler
    {
        get => local.Rotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>
    /// The reference is to the cached field itself, so copy the value if it must outlast a move.
    /// </summary>
    public ref readonly Pose World
    {
        get
        {
            if (isStale)
                WorkOutWorld();
            return ref world;
        }
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.World.Undo(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        // Under a parent yawed 90 degrees, a world yaw of 120 is stored as a local yaw of 30.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted() * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => World.Apply(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => World.Undo(worldPoint);

    /// <summary>Moves along the node's own axes, in world units.</summary>
    public void Move(Vector3 offset) => Position += Rotation.Apply(offset);

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Rotations.Euler(pitch, yaw, roll);

    public void TurnAbout(Vector3 worldAxis, float degrees) => Rotation = Rotations.About(worldAxis, degrees) * Rotation;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position, Rotation);

    private void SetLocal(in Pose pose)
    {
        local = pose;
        Invalidate();
    }

    private void WorkOutWorld()
    {
        isStale = false;
        if (Parent is null)
        {
            world = local;
            return;
        }

        ref readonly var outer = ref Parent.World;
        // Scales multiply axis by axis, whatever the rotations: (2, 1, 1) over (1, 3, 1) gives (2,
        // 3, 1).
        world = new(outer.Apply(local.Position), outer.Rotation * local.Rotation, outer.Scale * local.Scale);
    }

    private void Invalidate()
    {
        // A stale node has only stale descendants, since working out one of them would have
        // refreshed this node too, so the walk can stop here.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
