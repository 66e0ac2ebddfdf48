using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Talvoran.Desktop;

/// <summary>
/// The data folder of one copy of the game: the lock that keeps every other copy from writing there, which it holds for
/// its whole session, and the one rule for anything that lies in the way of its files.
/// </summary>
/// <remarks>
/// The lock is <c>game.lock</c>, held open for as long as the copy runs, so that it never goes stale, and never written.
/// On Linux and macOS it is an flock, which goes with the process; but the file can still be removed or replaced, and the
/// folder with it. So the lock is known by what it is, the disk and the number of the file that this copy opened, which
/// must be an ordinary file under that one name, opened without following a link; about once a second the copy looks
/// whether that file still lies there. Whatever else lies at the name is set aside. While a copy takes the lock it holds
/// the folder itself locked for that moment, so that two copies started together never both set aside what they found
/// there and take a lock each. On Windows the open file cannot be removed, nor its folder; the same look only ever finds
/// it in place.
/// </remarks>
public sealed class SaveFolder : IDisposable
{
    public const string LockName = "game.lock";

    /// <summary>What every file that is set aside is called, followed by a number from the second on.</summary>
    public const string AsideName = PreferenceFile.SaveName + ".corrupt";

    // How a lock that another process holds is reported on Windows.
    private const int ErrorCodeMask = 0xFFFF;
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    // Tries at the lock while something else keeps being planted at its name.
    private const int TakeTries = 8;

    // How long a copy waits while another one takes the lock at the same moment, which takes it a few milliseconds.
    private static readonly TimeSpan TakingPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan TakingPause = TimeSpan.FromMilliseconds(5);

    private readonly string lockPath;
    private readonly bool isLocked;
    private readonly List<string> keptAs = [];
    private SafeFileHandle? held;
    private FileIdentity heldAs;
    private Hold state = Hold.Held;
    private string reason = "";
    private LockHolder? holder;
    private bool isReacquired;
    private bool isLeft;
    private bool isFolderKeptLocked;

    private SaveFolder(string path, bool isLocked) => (Path, lockPath, this.isLocked) = (path, System.IO.Path.Combine(path, LockName), isLocked);

    private enum Hold
    {
        Held,
        HeldElsewhere,
        NoWrites,
    }

    public string Path { get; }

    /// <summary>How many times the lock has been taken, the first included.</summary>
    public int Acquisitions { get; private set; }

    /// <summary>
    /// Whether, at the last look, another copy of the game held the folder's lock. Where some other program holds it, the
    /// folder only takes no writes, as far as the player is told on screen.
    /// </summary>
    public bool IsHeldByAnother => state == Hold.HeldElsewhere && holder is null or { IsGame: true };

    /// <summary>Why this copy may not write the folder, as the log says it; empty while it may.</summary>
    public string WhyNotHeld => isLeft ? "this copy of the game has let the folder go"
        : state switch
        {
            Hold.HeldElsewhere => $"{holder?.Described ?? "another copy of the game"} holds the folder",
            Hold.NoWrites => reason,
            _ => "",
        };

    /// <summary>A folder that the caller has to itself, as a tool or a test does: it is written without a lock.</summary>
    public static SaveFolder Unlocked(string path) => new(path, isLocked: false);

    /// <summary>
    /// Takes the folder's lock, making the folder where there is none. A folder that takes no writes is played from, and the
    /// lock is taken as soon as it can be.
    /// </summary>
    /// <exception cref="StartupException">Another copy of the game, or another program, holds the folder, or there can be no folder there.</exception>
    public static SaveFolder Locked(string path)
    {
        var folder = new SaveFolder(path, isLocked: true);
        folder.state = folder.Acquire();
        var reason = folder.reason;
        switch (folder.state)
        {
            case Hold.HeldElsewhere when folder.holder is null or { IsGame: true }:
                throw new StartupException($"The game is already running on {path}. Close it, or choose another --data-dir.");
            case Hold.HeldElsewhere:
                throw new StartupException($"Progress cannot be kept in '{path}': its {LockName} is held by {folder.holder.Described}. Close that program, or choose another --data-dir.");
            case Hold.NoWrites when PlainFile.IsLinkLoop(path):
                throw new StartupException($"Progress cannot be kept in '{path}': it is a loop of links. Choose another --data-dir.");
            case Hold.NoWrites when !PlainFile.IsFolder(path) && !Directory.Exists(path):
                throw new StartupException($"Progress cannot be kept in '{path}' ({reason}). Choose another --data-dir.");
            case Hold.NoWrites:
                // What is there can still be played; no other copy can overwrite it, and until it can be saved the game
                // says so on screen.
                Log.Warning($"Progress cannot be saved in '{path}' ({reason}); playing on, and saving as soon as it can be.");
                break;
        }

        return folder;
    }

    /// <summary>
    /// Holds the folder where it can, and says whether this copy may write it now. Where the lock or the folder has gone or
    /// been replaced, the lock is taken again at once, and the log says so; where another copy holds it, or the folder takes
    /// no writes, each call tries again.
    /// </summary>
    public bool TryHold()
    {
        if (!isLocked)
            return true;
        if (isLeft)
            return false;
        if (state == Hold.Held && IsStillOurs())
            return true;
        var before = state;
        held?.Dispose();
        held = null;
        state = Acquire();
        isReacquired |= state == Hold.Held;
        if (state != before || before == Hold.Held)
        {
            Log.Warning(state switch
            {
                Hold.Held when before == Hold.Held => $"The lock of '{Path}' was removed or replaced; it is taken again.",
                Hold.Held => $"This copy now holds '{Path}', and saves there.",
                Hold.HeldElsewhere when holder is null or { IsGame: true } => $"Another copy of the game now holds '{Path}'; this one saves nothing until it can hold it again.",
                Hold.HeldElsewhere => $"The lock of '{Path}' is now held by {holder.Described}; this copy saves nothing until it can hold it again.",
                _ => $"Progress cannot be saved in '{Path}' ({reason}); trying again.",
            });
        }

        return state == Hold.Held;
    }

    /// <summary>
    /// Writes a new file into the folder, such as a picture of the screen, by the rules of the save: only while this copy
    /// holds the folder, and never through what lies under its name, which is set aside first.
    /// </summary>
    /// <returns>The file's full path; null where it was not written, which the log says why.</returns>
    public string? WriteNew(string name, Action<Stream> write)
    {
        var path = System.IO.Path.Combine(Path, name);
        string? made = null;
        try
        {
            if (!TryHold())
            {
                Log.Warning($"'{path}' is not written: {WhyNotHeld}.");
                return null;
            }

            if (PlainFile.Lies(path))
                SetAside(path);

            // Made afresh, so that nothing planted under the name meanwhile is written through.
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            made = path;
            write(stream);
            PlainFile.SyncFile(stream);
            made = null;
            return path;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' could not be written ({fault.Message}).");
            if (made is not null)
                File.Delete(made);
            return null;
        }
    }
    /// <summary>
    /// The one rule for whatever lies where a file of the folder should be and cannot be used there: it is renamed, itself
    /// and not what a link points at, to the first free <c>prefs.json.corrupt*</c>. Nothing is deleted with what it holds,
    /// and each move is told on the log.
    /// </summary>
    /// <returns>The full path that it now has.</returns>
    public string SetAside(string file)
    {
        var aside = System.IO.Path.Combine(Path, AsideName);
        for (var number = 2; PlainFile.Lies(aside); number++)
            aside = System.IO.Path.Combine(Path, $"{AsideName}{number}");
        PlainFile.Rename(file, aside);
        keptAs.Add(aside);
        Log.Warning($"'{file}' is set aside as '{aside}'.");
        return aside;
    }

    /// <summary>Whether the lock has been taken again since the last call, after it was lost.</summary>
    public bool CollectReacquired()
    {
        var taken = isReacquired;
        isReacquired = false;
        return taken;
    }

    /// <summary>Where the files set aside since the last call now lie.</summary>
    public List<string> CollectSetAside()
    {
        var moved = new List<string>(keptAs);
        keptAs.Clear();
        return moved;
    }

    /// <summary>Lets the folder go for the rest of the session, so that another copy may take it; nothing is written again.</summary>
    public void Leave()
    {
        isLeft = true;
        Dispose();
    }

    public void Dispose()
    {
        held?.Dispose();
        held = null;
    }

    private static bool IsHeldElsewhere(IOException fault) => OperatingSystem.IsWindows()
        ? (fault.HResult & ErrorCodeMask) is SharingViolation or LockViolation
        : fault.HResult == ErrorNumbers.WouldBlock;

    /// <summary>Whether the file at the lock's name is still the one that this copy opened and holds, under that name alone.</summary>
    private bool IsStillOurs()
    {
        try
        {
            return OperatingSystem.IsWindows()
                ? held is not null && File.Exists(lockPath)
                : held is not null && PlainFile.Identify(lockPath) is { } now && now.IsSameFile(heldAs) && now.IsLoneFile;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private Hold Acquire()
    {
        (reason, holder) = ("", null);
        try
        {
            Directory.CreateDirectory(Path);
            if (OperatingSystem.IsWindows())
                return TakeOnWindows();
            using var taking = HoldStill();
            for (var tries = 1; ; tries++)
            {
                if (TryAcquire() is { } taken)
                    return taken;
                if (tries == TakeTries)
                    throw new IOException($"something else is put at {LockName} each time it is set aside");
            }
        }
        catch (IOException fault) when (IsHeldElsewhere(fault))
        {
            return Hold.HeldElsewhere;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            reason = fault.Message;
            return Hold.NoWrites;
        }
    }

    /// <summary>
    /// One try at the lock: the file at its name is made, or opened without following a link, and locked, and then it
    /// must still be that file, ordinary and under that one name. Null where what lay there was set aside or changed
    /// meanwhile, and another try is due.
    /// </summary>
    private Hold? TryAcquire()
    {
        var found = PlainFile.Identify(lockPath);
        SafeFileHandle handle;
        if (found is null)
        {
            try
            {
                // Made only where nothing lies, so that no link is followed.
                handle = File.OpenHandle(lockPath, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (PlainFile.Lies(lockPath))
            {
                return null;
            }
        }
        else if (!found.Value.IsLoneFile)
        {
            // A link, a pipe, a folder, or a file that has another name too, which may lie outside the folder.
            SetAside(lockPath);
            return null;
        }
        else
        {
            try
            {
                handle = PlainFile.OpenInPlace(lockPath, forWriting: true);
            }
            catch (IOException fault) when (ErrorNumbers.IsRefusal(fault.HResult))
            {
                // Another user's, left by a run of the game as that user. The folder is this user's, so it is set aside,
                // unless a copy of the game still holds it.
                if (HeldBy(found.Value) is { } other)
                    return other;
                SetAside(lockPath);
                return null;
            }
            catch (IOException fault) when (fault.HResult == ErrorNumbers.NoEntry || fault.HResult == ErrorNumbers.LinkLoop)
            {
                return null;
            }
        }

        try
        {
            var opened = PlainFile.Identify(handle);
            if (!opened.IsLoneFile)
                return Let(handle, null);
            if (!PlainFile.TryLock(handle))
                return Let(handle, Elsewhere(opened));
            if (PlainFile.Identify(lockPath) is not { } now || !now.IsSameFile(opened) || !now.IsLoneFile)
                return Let(handle, null);
            (held, heldAs) = (handle, opened);
            Acquisitions++;
            return Hold.Held;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>HeldElsewhere where a process holds the lock that this user may not open for writing; null where none does.</summary>
    private Hold? HeldBy(FileIdentity found)
    {
        try
        {
            using var reading = PlainFile.OpenInPlace(lockPath, forWriting: false);
            var opened = PlainFile.Identify(reading);
            return opened.IsSameFile(found) && !PlainFile.TryLock(reading) ? Elsewhere(opened) : null;
        }
        catch (IOException fault) when (ErrorNumbers.IsRefusal(fault.HResult))
        {
            // Not even readable: nothing tells whether it is held, and it is set aside.
            return null;
        }
    }

    private Hold Elsewhere(FileIdentity locked)
    {
        holder = LockHolder.Of(locked);
        return Hold.HeldElsewhere;
    }

    private static Hold? Let(SafeFileHandle handle, Hold? outcome)
    {
        handle.Dispose();
        return outcome;
    }

    /// <summary>
    /// Holds the folder itself locked while this copy takes the lock in it, so that no other copy looks at the lock
    /// meanwhile. Null where the folder cannot be locked, as on some network disks, or where some other program keeps it
    /// locked: the lock is then taken all the same.
    /// </summary>
    private SafeFileHandle? HoldStill()
    {
        SafeFileHandle folder;
        try
        {
            folder = PlainFile.OpenFolder(Path);
        }
        catch (IOException)
        {
            return null;
        }

        try
        {
            // Where something kept it locked for longer than a copy ever does, the looks that follow do not wait again,
            // so that the game never stands still for it each second.
            for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(TakingPause))
            {
                if (PlainFile.TryLock(folder))
                {
                    isFolderKeptLocked = false;
                    return folder;
                }

                if (isFolderKeptLocked || waited.Elapsed > TakingPatience)
                    break;
            }

            isFolderKeptLocked = true;
        }
        catch (IOException)
        {
            // Folders here cannot be locked.
        }

        folder.Dispose();
        return null;
    }

    /// <summary>Windows: the file cannot be removed, replaced or written by anyone while it is held open without sharing.</summary>
    private Hold TakeOnWindows()
    {
        if (!PlainFile.IsOrdinaryOrMissing(lockPath))
            SetAside(lockPath);
        held = File.OpenHandle(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        Acquisitions++;
        return Hold.Held;
    }
}
