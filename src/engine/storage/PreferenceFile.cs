using System.Text.Json;

namespace Talvoran.Engine;

/// <summary>
/// The saved progress on disk: one flat JSON object of integers and strings. Whenever the process dies, either
/// the old or the new file is whole; a file that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class PreferenceFile(string folder) : IPreferenceFile
{
    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly List<string> unreadable = [];
    private bool failing;

    private string Backup => path + ".bak";

    public Dictionary<string, object> Load()
    {
        unreadable.Clear();
        return TryRead(path) ?? TryRead(Backup) ?? [];
    }

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            SetAsideUnreadable();
            Write(temporary, values);
            if (File.Exists(path))
                File.Replace(temporary, path, Backup);
            else
                File.Move(temporary, path);
            failing = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            if (!failing)
                Log.Warning($"Progress could not be saved ({fault.Message}); keeping the old file and trying again.");
            failing = true;
        }

        return !failing;
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static void Write(string file, IReadOnlyDictionary<string, object> values)
    {
        using var stream = File.Create(file);
        var sorted = new SortedDictionary<string, object>(values.ToDictionary(), StringComparer.Ordinal);
        using (var json = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in sorted)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }

    /// <summary>Values of any other type are left out, and so read as their defaults.</summary>
    private static Dictionary<string, object> Read(string file)
    {
        using var stream = File.OpenRead(file);
        using var json = JsonDocument.Parse(stream);
        var values = new Dictionary<string, object>();
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                values[entry.Name] = number;
        }

        return values;
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Read(file);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || IsDiskFault(fault))
        {
            var next = file == path && File.Exists(Backup) ? "loading the backup" : "starting afresh";
            Log.Warning($"{file} cannot be read; setting it aside as {Path.GetFileName(path)}.corrupt* and {next}.");
            unreadable.Add(file);
        }

        try
        {
            SetAsideUnreadable();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The file stays on the list, and nothing is saved until it has been moved.
        }

        return null;
    }

    private void SetAsideUnreadable()
    {
        while (unreadable is [var file, ..])
        {
            var aside = path + ".corrupt";
            for (var number = 2; Path.Exists(aside); number++)
                aside = $"{path}.corrupt{number}";
            if (File.Exists(file))
                File.Move(file, aside);
            unreadable.RemoveAt(0);
        }
    }
}
