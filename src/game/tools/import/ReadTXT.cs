using System.Globalization;

namespace Talvoran.Game;

/// <summary>Reads the cells of a text table. An empty cell is -1 as a number and a single space as text.</summary>
public class ReadTXT : Component
{
    /// <summary>Finds a table by its file name; null when there is none.</summary>
    public required Func<string, TextTable?> Files;

    public string strnnn = "";

    private TextTable table = null!;

    public IReadOnlyList<string[]> array => table.Rows;

    public void InitArray(string name)
    {
        strnnn = name;
        table = Files(name) ?? throw new TableException($"TXT/{name}.txt: the file is missing");
    }

    public int GetInt(int i, int j) => Cell(i, j) switch
    {
        "" => -1,
        var text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw Fault(i, j, $"'{text.Trim()}' is not a whole number"),
    };

    public float GetFloat(int i, int j) => Cell(i, j) switch
    {
        "" => -1,
        var text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number) => number,
        var text => throw Fault(i, j, $"'{text.Trim()}' is not a number"),
    };

    public string GetStr(int i, int j) => Cell(i, j) is { Length: > 0 } text ? text : " ";

    /// <summary>The number of rows, with the header and the piece after the last line break.</summary>
    public int GetXlength() => array.Count;

    public int GetYlength(int x) => array[x].Length;

    public void PrintArray(int i, int j) => Log.Debug($"{i},{j} : {Cell(i, j)}");

    /// <summary>Makes a record of each row of a file, or of each block of rows; <paramref name="read"/> gets the first.</summary>
    protected List<T> Read<T>(string name, Func<int, T> read, int blockRows = 1)
    {
        InitArray(name);
        if (table.DataRows % blockRows is > 0 and var rows)
            throw Fault(table.DataRows - rows + 1, $"the last block has {rows} of its {blockRows} rows");
        return [.. Enumerable.Range(0, table.DataRows / blockRows).Select(block => read(1 + block * blockRows))];
    }

    /// <summary>A list that is written down a column.</summary>
    protected IEnumerable<int> Down(int row, int column, int count) =>
        Enumerable.Range(row, count).Select(i => GetInt(i, column));

    /// <summary>A list that is written along a row.</summary>
    protected IEnumerable<int> Along(int row, int column, int count) =>
        Enumerable.Range(column, count).Select(j => GetInt(row, j));

    protected TableException Fault(int row, string what) => new($"{table.Place(row)}: {what}");

    private TableException Fault(int row, int column, string what) => new($"{table.Place(row, column)}: {what}");

    private string Cell(int row, int column) =>
        column < array[row].Length ? array[row][column] : throw Fault(row, column, "the row ends before this column");
}
