namespace Talvoran.Playtest;

/// <summary>An empty folder for a real save, which is deleted with all that it holds when the run is over.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("talvoran-").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public string[] Files(string pattern) => Directory.GetFiles(Path, pattern);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
