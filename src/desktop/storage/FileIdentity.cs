namespace Talvoran.Desktop;

/// <summary>
/// What a file is, whatever name it lies under: the disk and the number that the disk knows it by, what kind of thing it
/// is, how many names it has and whose it is. Two names are the same file where the disk and the number agree.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode, FileKind Kind, uint Links, uint Owner)
{
    /// <summary>An ordinary file under one name only, which nothing outside the folder can reach through another.</summary>
    public bool IsLoneFile => Kind == FileKind.File && Links == 1;

    public bool IsSameFile(FileIdentity other) => Device == other.Device && Inode == other.Inode;
}
