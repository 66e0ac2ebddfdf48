using System.Runtime.CompilerServices;

namespace Talvoran.Content;

/// <summary>Values on a regular grid over the ground plane, in rows of rising z: heights, mostly.</summary>
internal sealed class HeightGrid(Vector2 origin, int columns, int rows, float spacing)
{
    public Vector2 Origin => origin;

    public int Columns => columns;

    public int Rows => rows;

    public float Spacing => spacing;

    public float[] Values { get; } = new float[columns * rows];

    /// <summary>A grid point; beyond the edge, the nearest one.</summary>
    public float this[int column, int row] =>
        Values[Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1)];

    public Vector2 PlaceOf(int column, int row) => origin + new Vector2(column, row) * spacing;

    /// <summary>A grid of the same shape, filled from each point's column and row.</summary>
    public HeightGrid Map(Func<int, int, float> valueAt)
    {
        var grid = new HeightGrid(origin, columns, rows, spacing);
        Parallel.For(0, rows, row =>
        {
            for (var column = 0; column < columns; column++)
                grid.Values[row * columns + column] = valueAt(column, row);
        });
        return grid;
    }

    public float At(Vector2 p) => At(p.X, p.Y);

    [MethodImpl(Baking.Hot)]
    public float At(float x, float z)
    {
        var u = Math.Clamp((x - origin.X) / spacing, 0, columns - 1.001f);
        var v = Math.Clamp((z - origin.Y) / spacing, 0, rows - 1.001f);
        var index = (int)v * columns + (int)u;
        float s = u - (int)u, t = v - (int)v;
        float a = Values[index], b = Values[index + 1], c = Values[index + columns], d = Values[index + columns + 1];
        return a + (b - a) * s + (c - a) * t + (a - b - c + d) * s * t;
    }

    /// <summary>The rise per unit towards east and north, measured over <paramref name="reach"/> points either side.</summary>
    public Vector2 Slope(int column, int row, int reach = 1) => new Vector2(
        this[column + reach, row] - this[column - reach, row],
        this[column, row + reach] - this[column, row - reach]) / (2 * reach * spacing);
}
