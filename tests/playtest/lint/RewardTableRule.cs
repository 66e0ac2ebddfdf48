/*
 * Walks the four reward tables at the row counts that the game's sizes call for, and sends the
 * pairs of type and amount through CheckReward, or through CheckGift in the login bonus, where
 * items are allowed too.
 */
namespace Talvoran.Playtest;

/// <summary>Star chests, daily tasks, achievements and the login bonus.</summary>
public sealed class RewardTableRule : ILintRule
{
    private const int LauncherGift = DailyBonusItem.LauncherGift;
    private const int PartsGift = DailyBonusItem.PartsGift;

    public void Check(Lint lint)
    {
        lint.Rows("levelbox", GameSize.Islands * readMenuData.ChestRows).ForEach(row => row["num"].AtLeast(1));

        foreach (var task in lint.Rows("daily", GameSize.DailyTasks))
        {
            task["docstr"].HasText();
            CheckReward(task["rewardtype"], task["rewardnum"]);
        }

        var achievements = lint.Rows("achievement", GameSize.Achievements * AchievementData.Stars);
        foreach (var stars in achievements.Chunk(AchievementData.Stars))
        {
            // Starts afresh for each achievement, whose stars are consecutive rows. Within one,
            // the numbers must rise strictly: 10, 20, 20 breaks the rule at the third, which needs
            // at least 21.
            var before = 0;
            foreach (var star in stars)
            {
                star["num"].AtLeast(before + 1);
                before = star["num"].Number;
                CheckReward(star["rewardtype"], star["rewardnum"]);
            }
        }

        foreach (var day in lint.Rows("dailybonus", GameSize.BonusDays))
        {
            CheckGift(day["first_type"], day["first_num"]);
            CheckGift(day["type"], day["num"]);
        }
    }

    private static void CheckReward(Cell type, Cell amount)
    {
        type.Between(RewardType.Diamonds, RewardType.Coins);
        amount.AtLeast(1);
    }

    private static void CheckGift(Cell type, Cell amount)
    {
        // For an item the amount tells which gift it is, not how many, so it must match one of two
        // constants.
        if (type.Number == RewardType.Item)
            amount.Must(amount.Number is LauncherGift or PartsGift, $"the only items are {LauncherGift} and {PartsGift}");
        else
            CheckReward(type, amount);
    }
}
