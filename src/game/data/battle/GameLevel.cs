namespace Talvoran.Game;

/// <summary>One campaign level: its world, its three steps and stars, its cost and its pay.</summary>
public sealed class GameLevel : GameChaInfo
{
    /// <summary>Indices of the level's steps, in playing order.</summary>
    public List<int> gamestepid = new(3);
    /// <summary>Indices of the level's star conditions.</summary>
    public List<int> starid = new(3);
    public int energy;
    public int success_exp;
    public int success_gold;
    public List<DropItem> dropitem = new(2);
}
