namespace Talvoran.Game;

/// <summary>An achievement: the count that each of its three stars needs, and what each pays.</summary>
public sealed class AchievementData
{
    public const int Stars = 3;

    public int id;
    public int[] num = new int[Stars];
    public int[] rewardtype = new int[Stars];
    public int[] rewardnum = new int[Stars];
}
