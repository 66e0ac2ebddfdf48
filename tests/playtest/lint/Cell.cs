namespace Talvoran.Playtest;

/// <summary>A cell of a text table with the usual checks. Each reports a failure and tells whether it passed.</summary>
public sealed class Cell(Lint lint, string place, ReadTXT reader, int row, int column)
{
    public int Number => reader.GetInt(row, column);

    public string Text => reader.GetStr(row, column).Trim();

    public bool IsNone => Number == -1;

    private string Shown => Text == "" ? "an empty cell" : Text;

    public bool Must(bool holds, string otherwise)
    {
        if (!holds)
            lint.Report(place, otherwise);
        return holds;
    }

    public bool Between(int min, int max) => Must(Number >= min && Number <= max, $"{Shown} is not from {min} to {max}");

    public bool AtLeast(int min) => Must(Number >= min, $"{Shown} is not at least {min}");

    public bool Positive(float max = float.MaxValue) => Must(reader.GetFloat(row, column) > 0, $"{Shown} is not above 0")
        && Must(reader.GetFloat(row, column) <= max, $"{Shown} is above {max}");

    public bool HasText() => Must(Text != "", "the text is missing");

    /// <summary>The cell holds the id of a row of another table.</summary>
    public bool RefersTo(string table) => Must(lint.Ids(table).Contains(Number), $"{Shown} is no id in TXT/{table}.txt");

    public bool IsNew(HashSet<int> seen) => AtLeast(0) && Must(seen.Add(Number), $"the id {Number} is already taken");

    /// <summary>The cell holds a part's index or none, and the other that part's chance.</summary>
    public bool IsDrop(Cell chance) => IsNone || (RefersTo("piece") && chance.Between(0, 100));

    public override string ToString() => place;
}
