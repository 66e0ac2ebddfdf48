namespace Talvoran.Content;

/// <summary>The text tables and marker files that the game's tables are made of. Each is read and parsed only once.</summary>
/// <param name="texts">Every file's text, by paths such as "TXT/level.txt" and "markers/island1.json".</param>
public sealed class TableFiles(IReadOnlyDictionary<string, string> texts)
{
    private const string MarkerFolder = "markers/";
    private const string TableFolder = "TXT/";

    private readonly Dictionary<string, TextTable> tables = [];

    /// <summary>The files that are built into the game.</summary>
    public static TableFiles Shipped { get; } =
        new(BuiltInFiles.In(TableFolder).Concat(BuiltInFiles.In(MarkerFolder)).ToDictionary(path => path, BuiltInFiles.Read));

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>The top markers of all marker files together.</summary>
    public IReadOnlyList<Marker> Markers => field ??=
    [
        .. texts.Keys.Where(path => path.StartsWith(MarkerFolder, StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .SelectMany(path => Marker.Parse(path, texts[path])),
    ];

    /// <summary>The files under a folder that is laid out like src/content.</summary>
    public static TableFiles In(string folder) => new(new[] { TableFolder, MarkerFolder }
        .SelectMany(part => Directory.GetFiles(Path.Combine(folder, part)).Select(path => (part + Path.GetFileName(path), path)))
        .ToDictionary(file => file.Item1, file => File.ReadAllText(file.path)));

    public TextTable? Table(string name)
    {
        if (!tables.ContainsKey(name) && texts.TryGetValue($"{TableFolder}{name}.txt", out var text))
            tables[name] = new(name, text);
        return tables.GetValueOrDefault(name);
    }
}
