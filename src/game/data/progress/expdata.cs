namespace Talvoran.Game;

/// <summary>The military rank that an experience total amounts to.</summary>
public struct expdata
{
    public int allexp;
    /// <summary>1 to 19.</summary>
    public int level;
    /// <summary>With its English, as captions show it.</summary>
    public Phrase name;
    /// <summary>Experience gathered within this rank.</summary>
    public int curexp;
    /// <summary>Experience that this rank takes; 0 at the top.</summary>
    public int maxexp;
    /// <summary>Null at the top.</summary>
    public Phrase? nextname;
}
