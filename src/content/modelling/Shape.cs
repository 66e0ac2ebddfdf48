namespace Talvoran.Content;

/// <summary>
/// A piece of a model: loose triangles that are moved, painted and added together, then welded into a mesh.
/// Every operation returns a new shape. <see cref="Shapes"/> makes the first ones.
/// </summary>
public sealed class Shape
{
    public static readonly Shape Empty = new([]);

    private readonly Vertex[] corners;

    private Shape(Vertex[] corners) => this.corners = corners;

    public int TriangleCount => corners.Length / 3;

    public Vector3 Min => corners.Aggregate(new Vector3(float.MaxValue), (min, corner) => Vector3.Min(min, corner.Position));

    public Vector3 Max => corners.Aggregate(new Vector3(float.MinValue), (max, corner) => Vector3.Max(max, corner.Position));

    /// <summary>Flat-shaded triangles from corners in threes; those without area are dropped.</summary>
    public static Shape FromTriangles(IEnumerable<Vertex> corners)
    {
        var kept = new List<Vertex>();
        foreach (var triangle in corners.Chunk(3))
        {
            var area = AreaNormal(triangle, 0);
            if (area.LengthSquared() > 1e-12f)
                kept.AddRange(triangle.Select(corner => corner with { Normal = Vector3.Normalize(area) }));
        }
        return new([.. kept]);
    }

    public static Shape Merge(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.corners)]);

    public static Shape operator +(Shape a, Shape b) => new([.. a.corners, .. b.corners]);

    public Shape Moved(Vector3 offset) => With(corner => corner with { Position = corner.Position + offset });

    public Shape Moved(float x, float y, float z) => Moved(new(x, y, z));

    public Shape Turned(Quaternion rotation) =>
        With(corner => corner with { Position = rotation.Apply(corner.Position), Normal = rotation.Apply(corner.Normal) });

    public Shape Turned(float pitch, float yaw, float roll) => Turned(Rotations.Euler(pitch, yaw, roll));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = With(c => c with { Position = c.Position * scale, Normal = Vector3.Normalize(c.Normal / scale) });
        return x * y * z < 0 ? scaled.Rewound() : scaled;
    }

    /// <summary>The twin on the other side of x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its twin on the other side of x = 0.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies in a row, the first of them where the shape is now.</summary>
    public Shape Repeated(int count, Vector3 step) => Merge(Enumerable.Range(0, count).Select(i => Moved(step * i)));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Merge(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    public Shape InsideOut() => With(corner => corner with { Normal = -corner.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Turned inside out if need be, so that a closed or tube-like shape faces away from its middle.</summary>
    public Shape Outward()
    {
        var middle = (Min + Max) / 2;
        var volume = 0f;
        for (var i = 0; i < corners.Length; i += 3)
            volume += Vector3.Dot(corners[i].Position - middle, AreaNormal(corners, i));
        return volume < 0 ? InsideOut() : this;
    }

    public Shape Painted(Color color) => Painted(_ => color);

    public Shape Painted(Func<Vector3, Color> colorAt) => With(c => c with { Color = colorAt(c.Position).Pack() });

    /// <summary>Sets every texture coordinate from the corner and from the normal of its whole triangle.</summary>
    public Shape Mapped(Func<Vertex, Vector3, Vector2> uvAt) =>
        new([.. corners.Select((corner, i) => corner with { Uv = uvAt(corner, FaceNormal(i / 3)) })]);

    /// <summary>The triangles whose normal passes a test.</summary>
    public Shape Facing(Func<Vector3, bool> test) => new([.. corners.Where((_, i) => test(FaceNormal(i / 3)))]);

    public Shape With(Func<Vertex, Vertex> change) => new(Array.ConvertAll(corners, corner => change(corner)));

    /// <summary>Rounds the shading over every edge that bends by less than the crease angle.</summary>
    public Shape Smoothed(float creaseDegrees = 50)
    {
        var limit = MathF.Cos(creaseDegrees * Maths.DegToRad);
        var normals = Enumerable.Range(0, TriangleCount).Select(FaceNormal).ToArray();
        var smooth = (Vertex[])corners.Clone();
        foreach (var meeting in Enumerable.Range(0, corners.Length).GroupBy(i => Vector3.Round(corners[i].Position * 1000)))
        {
            foreach (var i in meeting)
            {
                var sum = Vector3.Zero;
                foreach (var other in meeting)
                {
                    if (Vector3.Dot(normals[i / 3], normals[other / 3]) >= limit)
                        sum += normals[other / 3] * CornerAngle(other);
                }
                smooth[i].Normal = Vector3.Normalize(sum);
            }
        }
        return new(smooth);
    }

    public MeshData ToMeshData()
    {
        var welded = new Dictionary<Vertex, int>();
        var vertices = new List<Vertex>();
        var indices = new int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            if (welded.TryAdd(corners[i], vertices.Count))
                vertices.Add(corners[i]);
            indices[i] = welded[corners[i]];
        }
        return new([.. vertices], indices);
    }

    private static Vector3 AreaNormal(Vertex[] all, int first) =>
        Vector3.Cross(all[first + 1].Position - all[first].Position, all[first + 2].Position - all[first].Position);

    private Vector3 FaceNormal(int triangle) => Vector3.Normalize(AreaNormal(corners, triangle * 3));

    // Never quite zero, so that the tip of a sliver still has a normal.
    private float CornerAngle(int corner)
    {
        var first = corner - corner % 3;
        var at = corners[corner].Position;
        return 0.01f + Maths.Angle(corners[first + (corner + 1) % 3].Position - at,
            corners[first + (corner + 2) % 3].Position - at);
    }

    private Shape Rewound() => new([.. corners.Select((_, i) => corners[i - i % 3 + 2 - i % 3])]);
}
