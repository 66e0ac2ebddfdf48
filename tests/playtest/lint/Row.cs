namespace Talvoran.Playtest;

/// <summary>A data row of a text table, whose cells are found by their column's heading.</summary>
public sealed class Row(Lint lint, TextTable table, ReadTXT reader, int row)
{
    /// <summary>The place among the data rows, from 0.</summary>
    public int Index => row - 1;

    public Cell Id => At(0);

    public Cell this[string heading] => Array.IndexOf(table.Rows[0], heading) is >= 0 and var column
        ? At(column)
        : throw new TableException($"{table.Place(0)}: no column is headed '{heading}'");

    public override string ToString() => table.Place(row);

    private Cell At(int column) => new(lint, table.Place(row, column), reader, row, column);
}
