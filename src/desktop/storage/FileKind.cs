namespace Talvoran.Desktop;

/// <summary>What kind of thing lies under a name in a folder.</summary>
public enum FileKind
{
    File,
    Folder,
    Link,
    Pipe,

    /// <summary>A device, a socket, or anything else that no file of the game can be.</summary>
    Other,
}
