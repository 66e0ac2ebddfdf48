namespace Talvoran.Engine;

/// <summary>
/// Ground heights on a square grid about the origin, in rows of rising z. Each cell is two triangles that meet
/// on the diagonal from its (low x, low z) corner; a mesh cut the same way is exactly the ground that is hit.
/// </summary>
public sealed class HeightField(int columns, int rows, float cellSize, float[] heights)
{
    public float CellSize => cellSize;

    public Vector3 Min { get; } = new(-(columns - 1) * cellSize / 2, heights.Min(), -(rows - 1) * cellSize / 2);

    public Vector3 Max { get; } = new((columns - 1) * cellSize / 2, heights.Max(), (rows - 1) * cellSize / 2);

    public float this[int column, int row] =>
        heights[Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1)];

    public bool Covers(float x, float z) => x >= Min.X && x <= Max.X && z >= Min.Z && z <= Max.Z;

    /// <summary>The height of the ground; beyond the grid, that of its edge.</summary>
    public float HeightAt(float x, float z)
    {
        var (gridX, gridZ) = ((x - Min.X) / cellSize, (z - Min.Z) / cellSize);
        var (column, row) = ((int)MathF.Floor(gridX), (int)MathF.Floor(gridZ));
        var (u, v) = (gridX - column, gridZ - row);
        var (near, far) = (this[column, row], this[column + 1, row + 1]);
        return u >= v
            ? near + (this[column + 1, row] - near) * (u - v) + (far - near) * v
            : near + (this[column, row + 1] - near) * (v - u) + (far - near) * u;
    }
}
