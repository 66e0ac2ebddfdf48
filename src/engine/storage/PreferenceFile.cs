namespace Talvoran.Engine;

/// <summary>
/// The saved progress on disk: one flat JSON object of integers and strings. Whenever the process dies, either
/// the old or the new file is whole; a file that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class PreferenceFile(string folder) : IPreferenceFile
{
    /// <summary>Far beyond any save: the progress of a finished game takes some ten kilobytes.</summary>
    public const int MostBytes = 16 << 20;

    /// <summary>How many names the file is written under before the rename, should folders stand in the way.</summary>
    private const int TemporaryNames = 8;

    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly List<string> unreadable = [];
    private bool failing;

    private string Backup => path + ".bak";

    public Dictionary<string, object> Load()
    {
        unreadable.Clear();
        var main = Examine(path);
        if (main.Values is { } values)
            return values;
        var backup = Examine(Backup);
        values = backup.Values ?? Salvage(main, backup);
        if (unreadable.Count > 0)
            Report(main, backup, values);
        return values;
    }

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        string? temporary = null;
        try
        {
            Directory.CreateDirectory(folder);
            SetAsideUnreadable();

            // A folder at either name would stop the rename; links there are replaced themselves, never followed.
            foreach (var name in new[] { path, Backup }.Where(PlainFile.IsFolder))
                SetAside(name);
            using (var stream = CreateTemporary(out temporary))
            {
                stream.Write(SaveText.Write(values));
                stream.Flush(flushToDisk: true);
            }

            if (Path.Exists(path))
                File.Replace(temporary, path, Backup);
            else
                File.Move(temporary, path);
            (temporary, failing) = (null, false);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            if (!failing)
                Log.Warning($"Progress could not be saved ({fault.Message}); keeping the old file and trying again.");
            failing = true;
        }
        finally
        {
            if (temporary is not null)
                TryRemove(temporary);
        }

        return !failing;
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Every entry that can still be read, the newer file's first, when neither file is whole.</summary>
    private static Dictionary<string, object> Salvage(Reading main, Reading backup)
    {
        var values = main.Text is { } text ? SaveText.Salvage(text) : [];
        if (backup.Text is { } older)
        {
            foreach (var (key, value) in SaveText.Salvage(older))
                values.TryAdd(key, value);
        }

        return values;
    }

    private static void TryRemove(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A temporary file left behind is removed before the next one is made.
        }
    }

    /// <summary>The file is made afresh, so that nothing planted under its name is written through.</summary>
    private FileStream CreateTemporary(out string name)
    {
        for (var number = 1; number <= TemporaryNames; number++)
        {
            name = number == 1 ? path + ".tmp" : $"{path}.tmp{number}";
            try
            {
                PlainFile.RemoveUnlessFolder(name);
                return new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (Path.Exists(name))
            {
                // Something that cannot be removed stands there: try the next name.
            }
        }

        throw new IOException($"every name for the temporary file, up to {Path.GetFileName(path)}.tmp{TemporaryNames}, is taken");
    }

    private Reading Examine(string file)
    {
        byte[]? text;
        try
        {
            text = PlainFile.ReadAll(file, MostBytes);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            unreadable.Add(file);
            return new(file, null, null, fault.Message);
        }

        if (text is null)
            return new(file, null, null, null);
        if (SaveText.Read(text) is { } values)
            return new(file, values, text, null);
        unreadable.Add(file);
        return new(file, null, text, "it is not a whole JSON object");
    }

    /// <summary>One line for all that was found damaged, and what was done instead.</summary>
    private void Report(Reading main, Reading backup, Dictionary<string, object> loaded)
    {
        var damage = string.Join("; ", new[] { main, backup }.Where(reading => reading.Fault is not null)
            .Select(reading => $"{Path.GetFileName(reading.File)}: {reading.Fault}"));
        var kept = SetAsideNow();
        var outcome = backup.Values is not null ? "loading the backup"
            : loaded.Count > 0 ? $"{loaded.Count} values recovered from it"
            : "starting afresh";
        Log.Warning($"Progress cannot be read ({damage}); kept as {kept}, {outcome}.");
    }

    /// <summary>The names the unreadable files now have, or where they stay for now.</summary>
    private string SetAsideNow()
    {
        try
        {
            return string.Join(" and ", SetAsideUnreadable());
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // They stay on the list, and nothing is saved until they have been moved.
            return $"{Path.GetFileName(path)}.corrupt* once they can be moved ({fault.Message})";
        }
    }

    private List<string> SetAsideUnreadable()
    {
        var names = new List<string>();
        while (unreadable is [var file, ..])
        {
            if (Path.Exists(file))
                names.Add(SetAside(file));
            unreadable.RemoveAt(0);
        }

        return names;
    }

    private string SetAside(string file)
    {
        var aside = path + ".corrupt";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.corrupt{number}";
        PlainFile.Rename(file, aside);
        return Path.GetFileName(aside);
    }

    /// <summary>What one of the two files gave: its values when whole, its bytes where they could be read.</summary>
    private sealed record Reading(string File, Dictionary<string, object>? Values, byte[]? Text, string? Fault);
}
