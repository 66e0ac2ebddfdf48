using System.Security.Cryptography;

namespace Talvoran.Desktop;

/// <summary>
/// The saved progress on disk: one flat JSON object of integers and strings. Whenever the process dies, either
/// the old or the new file is whole; a file that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class PreferenceFile : IPreferenceFile, IDisposable
{
    public const string SaveName = "prefs.json";

    /// <inheritdoc cref="SaveText.MostBytes"/>
    public const int MostBytes = SaveText.MostBytes;

    // A fresh name for every write; one that is taken was planted there, and another is drawn.
    private const int TemporaryTries = 4;
    private const int TemporaryNameLength = 12;
    private const string TemporaryEnd = ".tmp";

    // What stands for a save that lay there but could not be read: no hash is empty.
    private static readonly byte[] Unreadable = [];

    private readonly SaveFolder folder;
    private readonly string path;
    private readonly List<string> unreadable = [];
    private SaveDamage? damage;
    private bool failing;

    // The hash of the save as this copy last read or wrote it, null where there was none; and the take of the lock at
    // which the save on disk was last found to be that one.
    private byte[]? known;
    private int knownAtTake;
    private bool isOvertaken;

    /// <summary>A save in a folder that the caller has to itself, as a tool or a test does: it takes no lock.</summary>
    public PreferenceFile(string folder)
        : this(SaveFolder.Owned(folder))
    {
    }

    private PreferenceFile(SaveFolder folder) => (this.folder, path) = (folder, Path.Combine(folder.Path, SaveName));

    private string Backup => path + ".bak";

    /// <summary>The save of the game itself, which writes only while it holds the folder, for the whole session.</summary>
    /// <exception cref="StartupException">Another copy of the game holds the folder, or there can be no folder there.</exception>
    public static PreferenceFile Hold(string folder) => new(SaveFolder.Locked(folder));

    public Dictionary<string, object> Load()
    {
        unreadable.Clear();
        var main = Examine(path);
        known = main.Text is { } text ? SHA256.HashData(text) : main.Fault is null ? null : Unreadable;
        knownAtTake = folder.Takes;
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
        var isInPlace = false;
        try
        {
            MustWrite();
            SetAsideUnreadable();

            // A folder at either name would stop the rename, and a link there would become the backup and be read through.
            foreach (var name in new[] { path, Backup }.Where(name => !PlainFile.IsOrdinaryOrMissing(name)))
                folder.SetAside(name);
            ClearTemporaries();
            var text = SaveText.Write(values);

            // A file that could not be read back would be set aside at the next start, and everything in it lost.
            if (text.Length > MostBytes)
                throw new IOException($"the progress has grown past the {MostBytes >> 20} MB that a save may hold");
            using (var stream = CreateTemporary(out temporary))
            {
                stream.Write(text);
                PlainFile.SyncFile(stream);
            }

            // The lock is looked at again, since another copy may have taken the folder while the file was written.
            MustWrite();
            if (Path.Exists(path))
                File.Replace(temporary, path, Backup);
            else
                File.Move(temporary, path);
            temporary = null;
            known = SHA256.HashData(text);
            isInPlace = true;
            PlainFile.SyncFolder(folder.Path);
            if (failing)
                Log.Warning("Progress is saved again.");
            failing = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A copy that has let the folder go has said so already, and tries no more.
            if (!failing && !isOvertaken)
                Log.Warning(isInPlace ? $"Progress is written to '{path}', but {fault.Message}, so a power cut may still undo it; trying again."
                    : $"Progress could not be saved ({fault.Message}); keeping the old file and trying again.");
            failing = true;
        }
        finally
        {
            if (temporary is not null)
                TryRemove(temporary);
        }

        return !failing;
    }

    public SaveHold Hold()
    {
        try
        {
            if (MayWrite())
                return folder.TakeTakenAgain() ? SaveHold.TakenAgain : SaveHold.Held;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The save could not be compared: it is looked at again at the next call.
        }

        return isOvertaken ? SaveHold.SavedElsewhere : folder.IsHeldByAnother ? SaveHold.HeldElsewhere : SaveHold.NoWrites;
    }

    public SaveDamage? TakeDamage()
    {
        var moved = folder.TakeSetAside();
        var found = damage;
        damage = null;
        if (moved.Count > 0)
            found = found is null ? new(SaveRepair.SetAside, moved) : found with { KeptAs = [.. found.KeptAs, .. moved] };
        return found;
    }

    public void Dispose() => folder.Dispose();

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <exception cref="IOException">This copy may not write the save now; the message says why.</exception>
    private void MustWrite()
    {
        if (!MayWrite())
            throw new IOException(isOvertaken ? "another copy of the game has saved there since this one last did" : folder.WhyNotHeld);
    }

    /// <summary>
    /// Whether this copy may write the save now. Each time the lock is taken again, the save on disk is compared, once,
    /// with the one this copy last read or wrote: where another copy has saved in between, writing over it would undo
    /// all of that, so this copy lets the folder go for the rest of its session.
    /// </summary>
    /// <exception cref="IOException">The save on disk could not be read to compare it.</exception>
    private bool MayWrite()
    {
        if (isOvertaken || !folder.Holds())
            return false;
        if (folder.Takes == knownAtTake)
            return true;
        if (!IsStillKnown())
        {
            isOvertaken = true;
            folder.Leave();
            Log.Warning($"Another copy of the game has saved in '{folder.Path}' since this one last did; this one saves nothing more there.");
            return false;
        }

        knownAtTake = folder.Takes;
        return true;
    }

    /// <summary>
    /// Whether the save is the one this copy last read or wrote, or is gone, as after the folder was removed to start over.
    /// Anything that is not an ordinary file was not written by a copy of the game, and is set aside before the write.
    /// </summary>
    private bool IsStillKnown()
    {
        if (!PlainFile.IsOrdinaryOrMissing(path))
            return true;
        byte[]? found;
        try
        {
            found = PlainFile.ReadAll(path, MostBytes);
        }
        catch (Exception fault) when (IsDiskFault(fault) && known == Unreadable)
        {
            return true;
        }

        return found is null || known is not null && SHA256.HashData(found).AsSpan().SequenceEqual(known);
    }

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
            // A temporary file left behind is removed before the next save.
        }
    }

    /// <summary>
    /// Removes what a write that was cut short left; anything under such a name that is not an ordinary file was not made
    /// by the game, and is set aside.
    /// </summary>
    private void ClearTemporaries()
    {
        foreach (var name in Directory.EnumerateFileSystemEntries(folder.Path, $"{SaveName}.*{TemporaryEnd}").ToList())
        {
            if (!PlainFile.IsOrdinaryOrMissing(name))
                folder.SetAside(name);
            else
                File.Delete(name);
        }
    }

    /// <summary>The file is made afresh, under a name of its own, so that nothing planted under it is written through.</summary>
    private FileStream CreateTemporary(out string name)
    {
        for (var tries = 1; ; tries++)
        {
            name = $"{path}.{RandomNumberGenerator.GetHexString(TemporaryNameLength, lowercase: true)}{TemporaryEnd}";
            try
            {
                return new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (PlainFile.Lies(name) && tries < TemporaryTries)
            {
                // Something stands under that name already: draw another.
            }
        }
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

    /// <summary>One line for all that was found damaged, and what was done instead; the player is told the same.</summary>
    private void Report(Reading main, Reading backup, Dictionary<string, object> loaded)
    {
        var found = string.Join("; ", new[] { main, backup }.Where(reading => reading.Fault is not null)
            .Select(reading => $"{Path.GetFileName(reading.File)}: {reading.Fault}"));
        var stillThere = new List<string>(unreadable);
        var kept = SetAsideNow();
        var (repair, outcome) = backup.Values is not null ? (SaveRepair.Restored, "loading the backup")
            : loaded.Count > 0 ? (SaveRepair.Recovered, $"{loaded.Count} values recovered from it")
            : (SaveRepair.Afresh, "starting afresh");
        damage = new(repair, kept ?? stillThere, loaded.Count, kept is not null);
        var where = kept is null ? $"left in place until this copy can write the folder"
            : $"kept as {string.Join(" and ", kept.Select(Path.GetFileName))}";
        Log.Warning($"Progress cannot be read ({found}); {where}, {outcome}.");
    }

    /// <summary>Where the unreadable files now lie, or null while they cannot be moved.</summary>
    private List<string>? SetAsideNow()
    {
        try
        {
            if (!folder.Holds())
                return null;
            var names = SetAsideUnreadable();
            _ = folder.TakeSetAside();
            return names;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // They stay on the list, and nothing is saved until they have been moved.
            return null;
        }
    }

    private List<string> SetAsideUnreadable()
    {
        var names = new List<string>();
        while (unreadable is [var file, ..])
        {
            if (PlainFile.Lies(file))
                names.Add(folder.SetAside(file));
            unreadable.RemoveAt(0);
        }

        return names;
    }

    /// <summary>What one of the two files gave: its values when whole, its bytes where they could be read.</summary>
    private sealed record Reading(string File, Dictionary<string, object>? Values, byte[]? Text, string? Fault);
}
