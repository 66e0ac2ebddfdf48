/*
 * Checks that solids are closed and face outwards, that smoothing spares a cylinder's rim, and
 * that painted pixels are packed as expected. Solids holds the cases; the theory receives only a
 * name and looks the shape up again.
 */
namespace Talvoran.Tests;

/// <summary>The solids and the painter that all models are made with.</summary>
public sealed class ShapeTests
{
    /// <summary>
    /// Volumes are worked by hand: both prisms are a 3 by 4 right triangle, area 6, times depth 2;
    /// the four-sided cylinder is a square of area 2 inside a unit circle, times height 5.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(2, 3, 4), 24),
        ["mirrored box"] = (Shapes.Box(2, 3, 4).Moved(5, 0, 0).Turned(10, 20, 30).Mirrored(), 24),
        ["clockwise prism"] = (Shapes.Prism(2, (0, 0), (0, 3), (4, 0)), 12),
        ["anticlockwise prism"] = (Shapes.Prism(2, (0, 0), (4, 0), (0, 3)), 12),
        ["lathe"] = (Shapes.Cylinder(1, 5, 4), 10),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Solids[name].Shape.Moved(1, 2, 3).ToMeshData();
        var volume = 0f;
        foreach (var triangle in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            // Sums signed tetrahedra from the origin, which gives the volume only if the surface
            // is closed. A face in a plane through the origin adds nothing, so the shape is
            // shifted first lest its absence go unseen.
            volume += Vector3.Dot(a, front) / 6;
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }
        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void SmoothingRoundsACylindersWallButKeepsItsRim()
    {
        foreach (var vertex in Shapes.Cylinder(2, 3, 12).ToMeshData().Vertices)
        {
            var onCap = MathF.Abs(vertex.Normal.Y) > 0.999f;
            Assert.True(onCap || Maths.Angle(vertex.Normal, vertex.Position.Flat()) < 0.5f, vertex.ToString());
        }
    }

    [Fact]
    public void PaintedPixelsAreRedFirstWithStraightAlpha()
    {
        var image = Painter.Paint(2, 1, Color.Clear, painter => painter.Box(Color.Red.WithAlpha(0.6f), 1, 0, 1, 1));
        Assert.Equal([0u, Color.Red.WithAlpha(0.6f).Pack()], image.Pixels);
    }
}
