namespace Talvoran.Content;

/// <summary>
/// A pair of ailerons or elevators. Each hangs under a node that lies along its hinge, so that turning it about its own
/// x axis is right however the hinge is swept.
/// </summary>
internal sealed class ControlSurface
{
    private readonly (Pose Hinge, Mesh Mesh) left, right;

    /// <summary>The hinge is that of the right surface; shapes are asked for by side (-1 or 1), in the plane's space.</summary>
    public ControlSurface(Vector3 hinge, Vector3 outwards, Func<int, Shape> shapeOf)
    {
        (Pose, Mesh) Make(int side)
        {
            var axis = outwards.Normalized();
            var turn = Rotations.Euler(0, -side * MathF.Atan2(axis.Z, axis.X) * Maths.RadToDeg,
                side * MathF.Asin(axis.Y) * Maths.RadToDeg);
            var place = hinge with { X = hinge.X * side };
            return (new(place, turn, Vector3.One), new(() => shapeOf(side).Moved(-place).Turned(turn.Inverted()).ToMeshData()));
        }

        (left, right) = (Make(-1), Make(1));
    }

    public Node Fit(Node plane, string name, int side, Material paint)
    {
        var (pose, mesh) = side < 0 ? left : right;
        var hinge = plane.AddChild(name + " hinge", pose.Position);
        hinge.LocalRotation = pose.Rotation;
        var surface = hinge.AddChild(name);
        surface.Add(new MeshVisual(mesh, paint));
        return surface;
    }
}
