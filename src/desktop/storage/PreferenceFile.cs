using System.Security.Cryptography;

namespace Talvoran.Desktop;

/// <summary>
/// The saved progress on disk: one flat JSON object of integers and strings. Whenever the process dies, either
/// the old or the new file is whole; a file that cannot be read is set aside, never overwritten, and so is one that this
/// copy did not write, or one from which values were left out, before anything replaces it.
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

    private readonly SaveFolder folder;
    private readonly string path;
    private readonly List<string> unreadable = [];
    private readonly List<SaveDamage> reports = [];
    private readonly List<string> accounted = [];
    private bool failing;
    private bool isInPlaceUnsynced;

    // The hashes of every save that this copy read or wrote in this session: a save that is none of them, something else
    // wrote. The save could not be read at all at the start; and the acquisition of the lock at which the save on disk was last
    // found to be one of them.
    private readonly HashSet<UInt128> own = [];
    private bool wasUnreadable;
    private bool hasLooked;
    private int knownAtAcquisition;
    private bool isOvertaken;

    // The file whose values were loaded, as it was found, while values that could not be read from it are to be kept:
    // where its copy lies, once made, and the keys of its values that the game could not use.
    private Reading? loaded;
    private readonly HashSet<string> unusableKeys = [];
    private int leftOut;
    private string? loadedKeptAs;
    private SaveRepair loadRepair;

    /// <summary>A save in a folder that the caller has to itself, as a tool or a test does: it takes no lock.</summary>
    public static PreferenceFile OpenUnlocked(string folder) => new(SaveFolder.Unlocked(folder));

    private PreferenceFile(SaveFolder folder) => (this.folder, path) = (folder, Path.Combine(folder.Path, SaveName));

    private string Backup => path + ".bak";

    /// <summary>The save of the game itself, which writes only while it holds the folder, for the whole session.</summary>
    /// <exception cref="StartupException">
    /// Another copy of the game holds the folder, there can be no folder there, or a file of the save lies there that this
    /// user may not read.
    /// </exception>
    public static PreferenceFile OpenLocked(string folder)
    {
        var file = new PreferenceFile(SaveFolder.Locked(folder));
        try
        {
            file.RefuseWhatMayNotBeRead();
        }
        catch
        {
            file.Dispose();
            throw;
        }

        return file;
    }

    /// <exception cref="StartupException">A file of the save is there that this user may not read.</exception>
    public Dictionary<string, object> Load()
    {
        RefuseWhatMayNotBeRead();
        unreadable.Clear();
        own.Clear();
        unusableKeys.Clear();
        (loaded, leftOut, loadedKeptAs, hasLooked) = (null, 0, null, true);
        var main = Examine(path);
        var backup = Examine(Backup);
        foreach (var text in new[] { main.Text, backup.Text }.OfType<byte[]>())
            own.Add(Hash(text));
        wasUnreadable = main.Text is null && main.Fault is not null;
        knownAtAcquisition = folder.Acquisitions;
        if (main.Values is { } values)
        {
            // The backup is only looked at where the save cannot be read: it stays as it is.
            unreadable.Remove(Backup);
            LeftOut(main);
            return values;
        }

        values = backup.Values ?? Salvage(main, backup);
        if (unreadable.Count > 0)
            Report(main, backup, values);
        if (backup.Values is not null)
            LeftOut(backup);
        return values;
    }

    /// <summary>
    /// Whether the last save failed only after its file was in place: the progress is there, but the folder could not be
    /// written to the disk, so a power cut may still undo it.
    /// </summary>
    public bool IsInPlaceUnsynced => failing && isInPlaceUnsynced;

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        string? temporary = null;
        var isInPlace = false;
        try
        {
            MustWrite();
            MoveUnreadable();
            _ = KeepLoaded();
            LookIfNeverLoaded();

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

            ReadBack(temporary, text);

            // The lock is looked at again, since another copy may have taken the folder while the file was written.
            MustWrite();
            Replace(temporary);
            temporary = null;
            own.Add(Hash(text));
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
            isInPlaceUnsynced = isInPlace;
        }
        finally
        {
            if (temporary is not null)
                TryRemove(temporary);
        }

        return !failing;
    }

    /// <summary>The game could not use the value under the key, though it was read: it is counted as left out of the save.</summary>
    public void Unusable(string key)
    {
        if (loaded?.Values is not { } values || !values.ContainsKey(key) || !unusableKeys.Add(key))
            return;
        leftOut++;
        var isKept = false;
        try
        {
            isKept = MayWrite() && KeepLoaded();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // It is kept before the next write, which does not happen without it.
        }

        if (!isKept)
            ReportLeftOut([]);
    }

    /// <summary>
    /// A file that writes without having loaded, as a tool may, has seen no save: whatever lies there at its first write
    /// counts as read.
    /// </summary>
    private void LookIfNeverLoaded()
    {
        if (hasLooked)
            return;
        hasLooked = true;
        foreach (var file in new[] { path, Backup }.Where(PlainFile.IsOrdinaryOrMissing))
        {
            try
            {
                if (PlainFile.ReadAll(file, MostBytes) is { } text)
                    own.Add(Hash(text));
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                // What cannot be read is kept aside before it is replaced.
            }
        }
    }

    /// <summary>The folder that the save lies in, for the other files that the game writes there.</summary>
    public SaveFolder Folder => folder;

    public SaveHold Hold()
    {
        try
        {
            if (MayWrite())
                return folder.CollectReacquired() ? SaveHold.Reacquired : SaveHold.Held;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The save could not be compared: it is looked at again at the next call.
        }

        return isOvertaken ? SaveHold.SavedElsewhere : folder.IsHeldByAnother ? SaveHold.HeldElsewhere : SaveHold.NoWrites;
    }

    public SaveDamage? CollectDamage()
    {
        var moved = folder.CollectSetAside().Except(accounted).ToList();
        accounted.Clear();
        if (moved.Count > 0)
            reports.Add(new(SaveRepair.SetAside, moved));
        var found = reports.Count == 0 ? null : reports.Skip(1).Aggregate(reports[0], (earlier, later) => earlier.And(later));
        reports.Clear();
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
        if (isOvertaken || !folder.TryHold())
            return false;
        if (folder.Acquisitions == knownAtAcquisition)
            return true;
        if (!IsStillKnown())
        {
            isOvertaken = true;
            folder.Leave();
            Log.Warning($"Another copy of the game has saved in '{folder.Path}' since this one last did; this one saves nothing more there.");
            return false;
        }

        knownAtAcquisition = folder.Acquisitions;
        return true;
    }

    /// <summary>
    /// Whether the save is one that this copy read or wrote in this session, or is gone, as after the folder was removed to
    /// start over. Anything that is not an ordinary file was not written by a copy of the game, and is set aside before the write.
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
        catch (Exception fault) when (IsDiskFault(fault) && wasUnreadable)
        {
            return true;
        }

        return found is null || own.Contains(Hash(found));
    }

    /// <summary>Whether an ordinary file lies there that this copy neither read nor wrote; one that cannot be read counts too.</summary>
    private bool IsOthers(string file)
    {
        if (!PlainFile.Lies(file) || !PlainFile.IsOrdinaryOrMissing(file))
            return false;
        try
        {
            return PlainFile.ReadAll(file, MostBytes) is { } found && !own.Contains(Hash(found));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return true;
        }
    }

    /// <summary>
    /// Puts the temporary file in the save's place, and the save before it in the backup's. A save that something else wrote,
    /// a copy put there by hand, say, is kept aside first rather than written over; the one at the save's name goes to the
    /// backup's first, so that a save lies there all along.
    /// </summary>
    private void Replace(string temporary)
    {
        if (IsOthers(Backup))
            KeepAside(Backup);
        if (!Path.Exists(path))
        {
            File.Move(temporary, path);
            return;
        }

        var isOthers = IsOthers(path);
        File.Replace(temporary, path, Backup);
        if (isOthers)
            KeepAside(Backup);
    }

    private void KeepAside(string file)
    {
        var aside = folder.SetAside(file);
        accounted.Add(aside);
        reports.Add(new(SaveRepair.KeptAside, [aside]));
    }

    /// <summary>The file is read again from the disk, and must be the save, whole, before it may take the save's place.</summary>
    /// <exception cref="IOException">It is not.</exception>
    private static void ReadBack(string temporary, byte[] text)
    {
        byte[]? read;
        try
        {
            read = PlainFile.ReadAll(temporary, MostBytes);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new IOException($"the file that was written cannot be read back ({fault.Message})");
        }

        if (read is null || !read.AsSpan().SequenceEqual(text) || SaveText.Read(read) is null)
            throw new IOException("the file that was written reads back otherwise");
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
    /// Removes what a write that was cut short left, under the game's own temporary names: this build's, and the
    /// <c>.tmp</c> to <c>.tmp8</c> of earlier builds. Anything under such a name that is not an ordinary file was not made by
    /// the game, and is set aside; every other name is left alone.
    /// </summary>
    private void ClearTemporaries()
    {
        foreach (var name in Directory.EnumerateFileSystemEntries(folder.Path, $"{SaveName}.*").Where(IsTemporaryName).ToList())
        {
            if (!PlainFile.IsOrdinaryOrMissing(name))
                folder.SetAside(name);
            else
                File.Delete(name);
        }
    }

    private static bool IsTemporaryName(string file)
    {
        var whole = Path.GetFileName(file.AsSpan());
        if (whole.Length <= SaveName.Length + 1 || !whole.StartsWith(SaveName + ".", StringComparison.Ordinal))
            return false;
        var name = whole[(SaveName.Length + 1)..];
        if (name.StartsWith("tmp", StringComparison.Ordinal))
            return name.Length == 3 || name.Length == 4 && name[3] is >= '2' and <= '8';
        return name.Length == TemporaryNameLength + TemporaryEnd.Length && name.EndsWith(TemporaryEnd, StringComparison.Ordinal)
            && !name[..TemporaryNameLength].ContainsAnyExcept("0123456789abcdef");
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

    /// <summary>
    /// A save that this user may not read is not damaged: it may well hold all the progress, under another user's name
    /// after a run as the superuser. Nothing is moved, and the game does not start until the player has given it back.
    /// </summary>
    private void RefuseWhatMayNotBeRead()
    {
        foreach (var file in new[] { path, Backup })
        {
            try
            {
                _ = PlainFile.IsLink(file) ? null : PlainFile.ReadAll(file, MostBytes);
            }
            catch (UnauthorizedAccessException)
            {
                var (owner, user) = (FileOwner.Of(file), Environment.UserName);
                var fix = owner is null ? $"give {user} the right to read it"
                    : owner == user ? $"let yourself read it: chmod u+rw '{file}'"
                    : $"give it back to {user}: sudo chown {user} '{file}'";
                throw new StartupException(
                    $"The save '{file}' belongs to {owner ?? "another user"}, and the user {user} may not read it. To play on with it, {fix}.");
            }
            catch (IOException)
            {
                // Anything else that cannot be read is damage, and the load sets it aside.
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
        if (SaveText.Read(text, out var leftOut) is { } values)
            return new(file, values, text, null, leftOut);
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
        var outcome = "starting afresh";
        (loadRepair, outcome) = backup.Values is not null ? (SaveRepair.Restored, "loading the backup")
            : loaded.Count > 0 ? (SaveRepair.Recovered, $"{loaded.Count} values recovered from it")
            : (SaveRepair.Afresh, outcome);
        reports.Add(new(loadRepair, kept ?? stillThere, loaded.Count, kept is not null));
        accounted.AddRange(kept ?? []);
        var where = kept is null ? $"left in place until this copy can write the folder"
            : $"kept as {string.Join(" and ", kept.Select(Path.GetFileName))}";
        Log.Warning($"Progress cannot be read ({found}); {where}, {outcome}.");
    }

    /// <summary>Where the unreadable files now lie, or null while they cannot be moved.</summary>
    private List<string>? SetAsideNow()
    {
        try
        {
            return folder.TryHold() ? [.. SetAsideUnreadable().Select(move => move.To)] : null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // They stay on the list, and nothing is saved until they have been moved.
            return null;
        }
    }

    /// <summary>Sets aside the damaged files that the start had to leave in place, and tells where they now lie.</summary>
    private void MoveUnreadable()
    {
        var moves = SetAsideUnreadable();
        if (moves.Count == 0)
            return;
        accounted.AddRange(moves.Select(move => move.To));
        reports.Add(new(loadRepair, [.. moves.Select(move => move.To)]) { MovedFrom = [.. moves.Select(move => move.From)] });
    }

    private List<(string From, string To)> SetAsideUnreadable()
    {
        var moves = new List<(string From, string To)>();
        while (unreadable is [var file, ..])
        {
            if (PlainFile.Lies(file))
                moves.Add((file, folder.SetAside(file)));
            unreadable.RemoveAt(0);
        }

        return moves;
    }

    /// <summary>Counts what was left out of the file that the values came from, which is kept as it was found if any was.</summary>
    private void LeftOut(Reading reading)
    {
        (loaded, leftOut) = (reading, reading.LeftOut);
        if (leftOut == 0)
            return;
        var isKept = false;
        try
        {
            isKept = folder.TryHold() && KeepLoaded();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // It is kept before the next write, which does not happen without it.
        }

        if (!isKept)
            ReportLeftOut([]);
    }

    /// <summary>
    /// Writes a copy of the loaded file, as it was found, and sets it aside, once values were left out of it; before anything
    /// is written over it. The copy is made as a save is, under a temporary name, so that it is whole wherever it lies.
    /// </summary>
    /// <returns>Whether it was kept now, and the player told.</returns>
    private bool KeepLoaded()
    {
        if (leftOut == 0 || loaded?.Text is not { } text || loadedKeptAs is not null)
            return false;
        string? temporary = null;
        try
        {
            using (var stream = CreateTemporary(out temporary))
            {
                stream.Write(text);
                PlainFile.SyncFile(stream);
            }

            loadedKeptAs = folder.SetAside(temporary);
            temporary = null;
        }
        finally
        {
            if (temporary is not null)
                TryRemove(temporary);
        }

        accounted.Add(loadedKeptAs);
        Log.Warning($"Values of '{loaded.File}' cannot be read or used, {leftOut} in all, and are left out; the file as it was found is kept as '{loadedKeptAs}'.");
        ReportLeftOut([loaded.File]);
        return true;
    }

    private void ReportLeftOut(List<string> movedFrom) => reports.Add(
        new(SaveRepair.LeftOut, [loadedKeptAs ?? loaded!.File], IsSetAside: loadedKeptAs is not null)
        {
            LeftOut = leftOut,
            MovedFrom = movedFrom,
        });

    private static UInt128 Hash(ReadOnlySpan<byte> text) => BitConverter.ToUInt128(SHA256.HashData(text));

    /// <summary>What one of the two files gave: its values when whole, its bytes where they could be read.</summary>
    private sealed record Reading(string File, Dictionary<string, object>? Values, byte[]? Text, string? Fault, int LeftOut = 0);
}
