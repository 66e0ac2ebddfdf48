namespace Talvoran.Game;

/// <summary>What a level asks for one of its stars.</summary>
public sealed class LevelStar
{
    public int ID;
    /// <summary>The rule, 1 to 7.</summary>
    public int type;
    /// <summary>The rule's parameter.</summary>
    public int sontype;
}
