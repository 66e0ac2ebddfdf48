namespace Talvoran.Tests;

/// <summary>
/// Puts a folder on a small disk of its own, with a file in it, and fills the rest, until disposed: a disk with no room
/// for another save. Only the superuser may mount one.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class FullFolder : IDisposable
{
    private const string Size = "size=256k";

    private readonly string path;

    private FullFolder(string path) => this.path = path;

    public static FullFolder Make(string path, string file, string text)
    {
        if (!ReadOnlyFolder.Run("mount", "-t", "tmpfs", "-o", Size, "tmpfs", path))
            throw new InvalidOperationException($"A small disk could not be mounted at {path}; that takes the superuser.");
        File.WriteAllText(Path.Combine(path, file), text);
        try
        {
            using var filler = new FileStream(Path.Combine(path, "filler"), FileMode.CreateNew);
            for (var block = new byte[4096]; ; filler.Flush())
                filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }

        return new(path);
    }

    public void Dispose() => ReadOnlyFolder.Run("umount", path);
}
