namespace Talvoran.Content;

/// <summary>
/// Meshes a chunk of land with as few triangles as keep within a tolerance of its heights, by halving right-angled
/// triangles only where they are too far off. Crests and shores get many, pads and plains next to none.
/// </summary>
internal sealed class TerrainMesher
{
    private const int Chunk = IslandPlan.ChunkCells;

    /// <summary>
    /// The mesh never dips into the sea: the ground's picture cuts out the shore, equally fine at any distance.
    /// </summary>
    private const float LowestHeight = 0.3f;

    // An error in height shows most where it lifts a shore off the water, or the ground through whatever lies on a pad.
    private const float ShoreWeight = 2;
    private const float PadWeight = 14;

    private readonly IslandPlan plan;
    private readonly HeightGrid heights;
    private readonly HeightGrid errors;

    public TerrainMesher(IslandPlan plan)
    {
        this.plan = plan;
        var exact = plan.Heights;
        heights = exact.Map((column, row) => MathF.Max(exact[column, row], LowestHeight));
        errors = heights.Map((column, row) => Relief.Inside(plan.Levelled, heights.PlaceOf(column, row)) > 0 ? PadWeight : 1);

        // A corner's error takes in those of the smaller triangles around it, so neighbours always split together.
        for (var half = 1; half < Chunk; half *= 2)
        {
            MeasureAll(half, diagonals: false);
            MeasureAll(half, diagonals: true);
        }
    }

    public static bool HasLand(IslandPlan plan, int east, int north) =>
        HasLand(plan.Heights, new(east * Chunk, north * Chunk), new((east + 1) * Chunk, (north + 1) * Chunk));

    /// <summary>The middle of a chunk at sea level, which is the origin of its meshes.</summary>
    public static Vector3 CentreOf(IslandPlan plan, int east, int north) =>
        new(plan.Origin.X + (east + 0.5f) * IslandPlan.ChunkSize, 0, plan.Origin.Y + (north + 0.5f) * IslandPlan.ChunkSize);

    /// <param name="skirt">How far a curtain hangs from the chunk's edge, to hide the gap to a coarser neighbour.</param>
    public MeshData Build(int east, int north, float tolerance, float skirt)
    {
        var (vertices, indices, known) = (new List<Vertex>(), new List<int>(), new Dictionary<(Point, float), int>());
        var centre = CentreOf(plan, east, north);

        void Add(Point p, float drop = 0)
        {
            if (known.TryAdd((p, drop), vertices.Count))
            {
                var (place, slope) = (heights.PlaceOf(p.X, p.Y), heights.Slope(p.X, p.Y));
                vertices.Add(new(new Vector3(place.X, heights[p.X, p.Y] - drop, place.Y) - centre,
                    Vector3.Normalize(new(-slope.X, 1, -slope.Y)), (place - plan.Origin) / plan.Size));
            }

            indices.Add(known[(p, drop)]);
        }

        void Hang(Point a, Point b)
        {
            var onEdge = a.X == b.X && a.X % Chunk == 0 || a.Y == b.Y && a.Y % Chunk == 0;
            if (!onEdge || MathF.Max(heights[a.X, a.Y], heights[b.X, b.Y]) <= LowestHeight)
                return;
            ReadOnlySpan<(Point, float)> curtain = [(b, 0), (a, 0), (a, skirt), (b, 0), (a, skirt), (b, skirt)];
            foreach (var (corner, drop) in curtain)
                Add(corner, drop);
        }

        // The corners run clockwise from above, with the right angle at c.
        void Split(Point a, Point b, Point c)
        {
            var middle = new Point((a.X + b.X) / 2, (a.Y + b.Y) / 2);
            if (Math.Abs(a.X - c.X) + Math.Abs(a.Y - c.Y) > 1 && errors[middle.X, middle.Y] > tolerance)
            {
                Split(c, a, middle);
                Split(b, c, middle);
            }
            else if (HasLand(heights, a, b, c))
            {
                Add(a);
                Add(b);
                Add(c);
                Hang(a, b);
                Hang(b, c);
                Hang(c, a);
            }
        }

        int x = east * Chunk, y = north * Chunk;
        Point[] square = [new(x, y), new(x, y + Chunk), new(x + Chunk, y + Chunk), new(x + Chunk, y)];
        var first = (east + north) % 2;
        Split(square[first + 2], square[first], square[first + 1]);
        Split(square[first], square[first + 2], square[(first + 3) % 4]);
        return new([.. vertices], [.. indices]);
    }

    private static bool HasLand(HeightGrid heights, params ReadOnlySpan<Point> around)
    {
        var (min, max) = (around[0], around[0]);
        foreach (var (x, y) in around)
            (min, max) = (new(Math.Min(min.X, x), Math.Min(min.Y, y)), new(Math.Max(max.X, x), Math.Max(max.Y, y)));
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                if (heights[x, y] > LowestHeight)
                    return true;
            }
        }

        return false;
    }

    private void MeasureAll(int half, bool diagonals)
    {
        for (var y = 0; y < heights.Rows; y += half)
        {
            for (var x = 0; x < heights.Columns; x += half)
            {
                int oddX = x / half % 2, oddY = y / half % 2;
                if (oddX + oddY != (diagonals ? 2 : 1))
                    continue;

                var falling = diagonals && (x / (2 * half) + y / (2 * half)) % 2 == 1;
                var error = ErrorBetween(x, y, oddX * half, falling ? -half : oddY * half);
                int dx = diagonals ? half : half / 2, dy = diagonals ? 0 : half / 2;
                if (dx > 0)
                {
                    error = MathF.Max(error, MathF.Max(ErrorAt(x + dx, y + dy), ErrorAt(x - dx, y - dy)));
                    error = MathF.Max(error, MathF.Max(ErrorAt(x - dy, y + dx), ErrorAt(x + dy, y - dx)));
                }

                errors.Values[y * errors.Columns + x] = error;
            }
        }
    }

    private float ErrorAt(int x, int y) => x < 0 || y < 0 || x >= errors.Columns || y >= errors.Rows ? 0 : errors[x, y];

    /// <summary>Until a corner is measured, its place in <see cref="errors"/> holds its weight.</summary>
    private float ErrorBetween(int x, int y, int dx, int dy)
    {
        float actual = heights[x, y], guessed = (heights[x - dx, y - dy] + heights[x + dx, y + dy]) / 2;
        return MathF.Abs(actual - guessed) * (actual <= LowestHeight ? ShoreWeight : 1) * errors[x, y];
    }

    private readonly record struct Point(int X, int Y);
}
