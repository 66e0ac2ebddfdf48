namespace Talvoran.Game;

/// <summary>A campaign level as its briefing shows it.</summary>
public sealed class level_info
{
    /// <summary>Indices of the level's star conditions.</summary>
    public List<int> starid = new(3);
    public int success_exp;
    public int success_gold;
    public int energy;
    public List<DropItem> dropitem = new(2);
    /// <summary>The level's mark on the where-to-get list: 1 plane, 2 building, 3 warship.</summary>
    public int levelflag;
}
