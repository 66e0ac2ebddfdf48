namespace Talvoran.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's progress.</summary>
public static class InstanceLock
{
    /// <summary>Holds the folder until the result is disposed or the process dies, so no lock goes stale.</summary>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running on {folder}. Close it, or choose another --data-dir.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Progress cannot be kept in '{folder}' ({fault.Message}). Choose another --data-dir.");
        }
    }
}
