namespace Talvoran.Content;

/// <summary>The text files that are built into this assembly, by paths such as "TXT/level.txt".</summary>
internal static class BuiltInFiles
{
    public static IEnumerable<string> In(string folder) =>
        typeof(BuiltInFiles).Assembly.GetManifestResourceNames().Where(path => path.StartsWith(folder, StringComparison.Ordinal));

    public static string Read(string path)
    {
        using var reader = new StreamReader(typeof(BuiltInFiles).Assembly.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
