using System.Diagnostics;
using Talvoran.Desktop;

namespace Talvoran.Playtest;

/// <summary>An empty folder for a real save, which is deleted with all that it holds when the run is over.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("talvoran-").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public string[] Files(string pattern) => Directory.GetFiles(Path, pattern);

    /// <summary>Every name in the folder, with what it holds where it is an ordinary file: to see that nothing changed.</summary>
    public List<string> Listing() =>
    [
        .. Directory.GetFileSystemEntries(Path).Order()
            .Select(entry => PlainFile.IsOrdinaryOrMissing(entry) ? $"{entry}: {File.ReadAllText(entry)}" : entry),
    ];

    /// <summary>Makes a named pipe in the folder, as only a system's own tool can.</summary>
    public string MakePipe(string file)
    {
        using var maker = Process.Start("mkfifo", [PathOf(file)]);
        maker.WaitForExit();
        if (maker.ExitCode != 0)
            throw new IOException($"mkfifo could not make {file}");
        return PathOf(file);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
