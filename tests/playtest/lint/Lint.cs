namespace Talvoran.Playtest;

/// <summary>What the rules of <c>lint</c> look at, and where they report.</summary>
public sealed class Lint
{
    private readonly List<string> errors = [];
    private readonly Dictionary<string, HashSet<int>> ids = [];

    private Lint(TableFiles files) => (Files, Menu, Battle) = (files, GameTables.Menu(files), GameTables.Battle(files));

    public TableFiles Files { get; }

    /// <summary>Imported and laid out. A reference that dangles still holds its id, so check before following one.</summary>
    public DataController Battle { get; }

    public MenuDataController Menu { get; }

    /// <summary>Every mistake that the given rules find; without any given, all rules run.</summary>
    public static List<string> Run(TableFiles files, params ILintRule[] rules)
    {
        try
        {
            var lint = new Lint(files);
            foreach (var rule in rules.Length > 0 ? [.. rules] : Program.Discover<ILintRule>())
                rule.Check(lint);
            return [.. lint.errors.Distinct()];
        }
        catch (TableException unreadable)
        {
            return [unreadable.Message];
        }
    }

    public void Report(object where, string what) => errors.Add($"{where}: {what}");

    /// <summary>The data rows of a table, and a report when there are not as many as there must be.</summary>
    public List<Row> Rows(string name, int? count = null)
    {
        var reader = new ReadTXT { Files = Files.Table };
        reader.InitArray(name);
        var table = Files.Table(name)!;
        if (count is not null && table.DataRows != count)
            Report(table.Place(Math.Min(table.DataRows, count.Value) + 1), $"there are {table.DataRows} rows, not {count}");
        return [.. Enumerable.Range(1, table.DataRows).Select(row => new Row(this, table, reader, row))];
    }

    /// <summary>The ids in a table's first column.</summary>
    public HashSet<int> Ids(string name) =>
        ids.GetValueOrDefault(name) ?? (ids[name] = [.. Rows(name).Select(row => row.Id.Number)]);

    public Marker? Marker(string name) => Files.Markers.LastOrDefault(marker => marker.Name == name);
}
