namespace Talvoran.Game;

/// <summary>What a challenge pays, and the part that it may drop.</summary>
public sealed record ChallengeReward(int Experience, int Coins, int Diamonds = 0, DropItem? Drop = null)
{
    /// <summary>The last place, from 0, that has a factor of its own; lower ones are paid as this one.</summary>
    public static int LastPaidPlace => DataController.instance.resultratio.Length - 1;

    public static ChallengeReward Won(ChallengeData row, int place, float timeShare) => new(
        Scale(row.exp, place, timeShare),
        Scale(row.money, place, timeShare),
        Scale(row.diamond, place, timeShare),
        row.dropitem);

    public static ChallengeReward Lost(ChallengeData row, int place, float timeShare) =>
        new(Scale(row.falseexp, place, timeShare), Scale(row.falsemoney, place, timeShare));

    private static int Scale(int amount, int place, float timeShare) =>
        Math.Max(1, (int)(timeShare * (DataController.instance.resultratio[Math.Min(place, LastPaidPlace)] * amount)));
}
