namespace Talvoran.Game;

/// <summary>Anything that the hangar sells.</summary>
public abstract class Unlockable
{
    /// <summary>Matched by the <see cref="PieceData.templateid"/> of the part that unlocks it.</summary>
    public int id;
    public string name = "";
    /// <summary>One of <see cref="UnlockType"/>.</summary>
    public int unlocktype;
    /// <summary>The price, or the number of parts.</summary>
    public int unlocknum;
    /// <summary>The rating that is shown as stars.</summary>
    public float star;
}
