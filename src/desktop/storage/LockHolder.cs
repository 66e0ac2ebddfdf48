using System.Globalization;
using System.Reflection;

namespace Talvoran.Desktop;

/// <summary>
/// Who holds a lock that this copy could not take: another copy of the game, or some other program, so that the player
/// is told which. Linux lists every lock with the process that holds it; elsewhere the holder cannot be told.
/// </summary>
public sealed record LockHolder(int? Process, string? Program, bool IsGame)
{
    private const string LockList = "/proc/locks";

    /// <summary>What the player is told of the holder, after "is held by".</summary>
    public string Described => IsGame ? "another copy of the game"
        : Program is null ? "a program that is not the game"
        : $"another program, {Program} (process {Process}), not the game";

    /// <summary>Who holds the lock on the file; where that cannot be told, it is taken to be a copy of the game.</summary>
    public static LockHolder Of(FileIdentity locked)
    {
        if (!OperatingSystem.IsLinux() || FindProcess(locked) is not { } process)
            return new(null, null, IsGame: true);
        if (process == Environment.ProcessId)
            return new(process, null, IsGame: true);
        var words = CommandLine(process);
        if (words is [])
            return new(process, null, IsGame: false);
        var game = Assembly.GetEntryAssembly()?.GetName().Name;
        var isGame = game is not null && words.Any(word => Path.GetFileNameWithoutExtension(word) == game);
        return new(process, Path.GetFileName(words[0]), isGame);
    }

    /// <summary>
    /// The process that holds a lock on the file, from lines such as "1: FLOCK ADVISORY WRITE 4242 08:01:1234 0 EOF". A
    /// layered disk, as in a container, may list the file under the device of the layer beneath: then the file's number
    /// alone is enough, where only one lock has it.
    /// </summary>
    private static int? FindProcess(FileIdentity locked)
    {
        var device = string.Create(CultureInfo.InvariantCulture, $"{locked.Device >> 32:x2}:{locked.Device & uint.MaxValue:x2}");
        var number = string.Create(CultureInfo.InvariantCulture, $":{locked.Inode}");
        var byNumber = new HashSet<int>();
        try
        {
            foreach (var line in File.ReadLines(LockList))
            {
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words is not [_, _, _, _, var process, var where, ..] || !where.EndsWith(number, StringComparison.Ordinal)
                    || !int.TryParse(process, CultureInfo.InvariantCulture, out var id) || id <= 0)
                    continue;
                if (where == device + number)
                    return id;
                byNumber.Add(id);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The list cannot be read here.
        }

        return byNumber.Count == 1 ? byNumber.Single() : null;
    }

    private static string[] CommandLine(int process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/cmdline").Split('\0', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
