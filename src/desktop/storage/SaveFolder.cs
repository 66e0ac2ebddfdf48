using System.Security.Cryptography;

namespace Talvoran.Desktop;

/// <summary>
/// The data folder of one copy of the game: the lock that keeps every other copy from writing there, which it holds for
/// its whole session, and the one rule for anything that lies in the way of its files.
/// </summary>
/// <remarks>
/// The lock is <c>game.lock</c>, held open for as long as the copy runs, so that it never goes stale. On Linux and macOS
/// .NET takes an exclusive flock on it, which goes with the process; but the file can still be removed or replaced, and the
/// folder with it, so the copy writes a token of its own into it and looks about once a second whether that is still what
/// lies there. On Windows the open file cannot be removed, nor its folder; the same look only ever finds it in place.
/// </remarks>
public sealed class SaveFolder : IDisposable
{
    public const string LockName = "game.lock";

    /// <summary>What every file that is set aside is called, followed by a number from the second on.</summary>
    public const string AsideName = PreferenceFile.SaveName + ".corrupt";

    private const int TokenBytes = 16;
    // How a lock that another process holds is reported: Windows's error codes, and the C library's EWOULDBLOCK.
    private const int ErrorCodeMask = 0xFFFF;
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int AppleWouldBlock = 35;

    private readonly string lockPath;
    private readonly bool isLocked;
    private readonly List<string> keptAs = [];
    private byte[] token = [];
    private FileStream? held;
    private Hold state = Hold.Held;
    private bool isTakenAgain;
    private bool isLeft;

    private SaveFolder(string path, bool isLocked) => (Path, lockPath, this.isLocked) = (path, System.IO.Path.Combine(path, LockName), isLocked);

    private enum Hold
    {
        Held,
        HeldElsewhere,
        NoWrites,
    }

    public string Path { get; }

    /// <summary>How many times the lock has been taken, the first included.</summary>
    public int Takes { get; private set; }

    /// <summary>Whether, at the last look, another copy of the game held the folder.</summary>
    public bool IsHeldByAnother => state == Hold.HeldElsewhere;

    /// <summary>A folder that the caller has to itself, as a tool or a test does: it is written without a lock.</summary>
    public static SaveFolder Owned(string path) => new(path, isLocked: false);

    /// <summary>
    /// Takes the folder's lock, making the folder where there is none. A folder that takes no writes is played from, and the
    /// lock is taken as soon as it can be.
    /// </summary>
    /// <exception cref="StartupException">Another copy of the game holds the folder, or there can be no folder there.</exception>
    public static SaveFolder Locked(string path)
    {
        var folder = new SaveFolder(path, isLocked: true);
        folder.state = folder.Take(out var reason);
        switch (folder.state)
        {
            case Hold.HeldElsewhere:
                throw new StartupException($"The game is already running on {path}. Close it, or choose another --data-dir.");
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
    /// True while this copy may write the folder. Where the lock or the folder has gone or been replaced, it is taken again
    /// at once; where another copy holds it, or the folder takes no writes, each call tries again.
    /// </summary>
    public bool Holds()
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
        state = Take(out var reason);
        isTakenAgain |= state == Hold.Held;
        if (state != before || before == Hold.Held)
        {
            Log.Warning(state switch
            {
                Hold.Held when before == Hold.Held => $"The lock of '{Path}' was removed or replaced; it is taken again.",
                Hold.Held => $"This copy now holds '{Path}', and saves there.",
                Hold.HeldElsewhere => $"Another copy of the game now holds '{Path}'; this one saves nothing until it can hold it again.",
                _ => $"Progress cannot be saved in '{Path}' ({reason}); trying again.",
            });
        }

        return state == Hold.Held;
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
    public bool TakeTakenAgain()
    {
        var taken = isTakenAgain;
        isTakenAgain = false;
        return taken;
    }

    /// <summary>Where the files set aside since the last call now lie.</summary>
    public List<string> TakeSetAside()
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
        : fault.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : AppleWouldBlock);

    /// <summary>Whether the lock that lies there is the one this copy made and holds.</summary>
    private bool IsStillOurs()
    {
        try
        {
            return PlainFile.ReadAll(lockPath, TokenBytes * 4) is { } found && found.AsSpan().SequenceEqual(token);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private Hold Take(out string reason)
    {
        reason = "";
        try
        {
            Directory.CreateDirectory(Path);

            // A pipe would stop the game before its window, and a link lead it outside the folder: neither can be a lock.
            if (!PlainFile.IsOrdinaryOrMissing(lockPath))
                SetAside(lockPath);
            var share = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;
            var stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, share);
            try
            {
                token = RandomNumberGenerator.GetBytes(TokenBytes);
                stream.SetLength(0);
                stream.Write(token);
                stream.Flush();
            }
            catch
            {
                stream.Dispose();
                throw;
            }

            held = stream;
            Takes++;
            return Hold.Held;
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
}
