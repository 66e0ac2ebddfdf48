namespace Talvoran.Game;

/// <summary>A daily task's text and reward.</summary>
public sealed class DailyData
{
    public int id;
    public string docstr = "";
    /// <summary>One of <see cref="RewardType"/>.</summary>
    public int rewardtype;
    public int rewardnum;
}
