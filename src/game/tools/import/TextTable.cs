namespace Talvoran.Game;

/// <summary>
/// One comma-separated file, split into cells. Rows end with CR LF; row 0 is the header, and the piece after the last
/// line break counts as a row too. There is no quoting.
/// </summary>
public sealed class TextTable
{
    /// <exception cref="TableException">The line ends would lose a row.</exception>
    public TextTable(string name, string text)
    {
        Name = name;
        var lines = text.Split('\r');
        Rows = [.. lines.Select(line => line.Split(','))];

        for (var row = 0; row < lines.Length; row++)
        {
            if (lines[row].LastIndexOf('\n') >= Math.Min(row, 1))
                throw new TableException($"{Place(row)}: the line ends with a bare line feed, not CR LF");
        }

        if (lines is [_] or not [.., "" or "\n"])
            throw new TableException($"{Place(lines.Length - 1)}: the last row has no line break");
    }

    public string Name { get; }

    public IReadOnlyList<string[]> Rows { get; }

    public int DataRows => Rows.Count - 2;

    /// <summary>Where a row is, counted from 1 as an editor shows it.</summary>
    public string Place(int row) => $"TXT/{Name}.txt row {row + 1}";

    public string Place(int row, int column) =>
        $"{Place(row)} column {column + 1}" + (column < Rows[0].Length ? $" ({Rows[0][column]})" : "");
}
