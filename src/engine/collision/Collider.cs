namespace Talvoran.Engine;

/// <summary>A solid shape that rays hit and sensors touch. It follows its node's position and rotation, not its scale.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; init; }

    /// <summary>Contacts with this collider are reported before all others of the same step.</summary>
    public bool IsReportedFirst { get; init; }

    public string Tag => Node.Tag;

    internal static List<Collider> Running { get; } = [];

    /// <summary>The radius about the node's origin that holds the whole shape.</summary>
    internal float Reach { get; private set; }

    /// <summary>The radius about <see cref="Centre"/> that holds the whole shape.</summary>
    protected abstract float BoundingRadius { get; }

    public bool Overlaps(Vector3 worldCentre, float radius) =>
        IsNear(worldCentre, radius) && OverlapsSphere(ToShape(worldCentre), radius);

    internal bool IsNear(Vector3 worldPoint, float distance) =>
        Vector3.DistanceSquared(worldPoint, Node.Position) <= (Reach + distance) * (Reach + distance);

    internal float? Cast(Vector3 origin, Vector3 direction, float length) =>
        Intersect(ToShape(origin), Node.Rotation.Inverted().Apply(direction), length);

    /// <summary>The distance at which a ray in the shape's own space enters it; null when it starts inside or misses.</summary>
    protected abstract float? Intersect(Vector3 origin, Vector3 direction, float length);

    protected abstract bool OverlapsSphere(Vector3 centre, float radius);

    protected internal override void OnShow()
    {
        Reach = Centre.Length() + BoundingRadius;
        Running.Add(this);
    }

    protected internal override void OnHide() => Running.Remove(this);

    private Vector3 ToShape(Vector3 worldPoint) => Node.Rotation.Inverted().Apply(worldPoint - Node.Position) - Centre;
}
