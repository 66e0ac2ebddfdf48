namespace Talvoran.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's progress.</summary>
public static class InstanceLock
{
    private const string FileName = "game.lock";

    /// <summary>Holds the folder until the result is disposed or the process dies, so no lock goes stale.</summary>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // A pipe would stop the game before its window, and a link lead it outside the folder: neither holds anything.
            if (!PlainFile.IsOrdinaryOrMissing(path))
                Remove(path);
            return File.Exists(path)
                ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None)
                : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && PlainFile.IsOrdinaryOrMissing(path))
        {
            throw new StartupException($"The game is already running on {folder}. Close it, or choose another --data-dir.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException
            && Directory.Exists(folder) && !File.Exists(path))
        {
            // A folder that takes no writes still holds progress to play on with; no second copy can overwrite it either,
            // and while the save cannot be written the game says so on screen.
            Log.Warning($"Progress cannot be saved in '{folder}' ({fault.Message}); playing on.");
            return new MemoryStream();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Progress cannot be kept in '{folder}' ({fault.Message}). Choose another --data-dir.");
        }
    }

    private static void Remove(string path)
    {
        if (PlainFile.IsFolder(path))
            Directory.Delete(path);
        else
            File.Delete(path);
    }
}
