namespace Talvoran.Game;

/// <summary>A part that a win may drop.</summary>
public sealed class DropItem
{
    /// <summary>The part's index, or -1.</summary>
    public int dropid;
    /// <summary>The chance in percent.</summary>
    public int gailv;
}
