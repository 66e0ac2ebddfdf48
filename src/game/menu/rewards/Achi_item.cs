namespace Talvoran.Game;

/// <summary>The row of an achievement, which pays for each of its three stars in turn.</summary>
public sealed class Achi_item(GoalWidgets widgets) : GoalRow(widgets)
{
    /// <summary>By achievement; the target of the tier goes in.</summary>
    private static readonly string[] Texts =
    [
        "完成关卡 {0}-6", "完成关卡 {0}-6", "拥有 {0} 架飞机", "解锁 {0} 把机枪", "解锁 {0} 枚远程导弹", "解锁 {0}  枚多目标导弹",
        "击落 {0}  架敌机", "击沉 {0} 艘战舰", "摧毁 {0} 栋建筑", "被敌人击杀 {0} 次", "挑战模式游玩 {0} 次",
        "在生存模式（简单）中通过 {0} 波", "在生存模式（普通）中通过 {0} 波", "在生存模式（困难）中通过 {0} 波",
        "在团队死亡竞赛中击落 {0} 架敌机", "在自由对抗中连续击落 {0} 架飞机", "赢得保卫基地 {0} 次", "安全着陆 {0} 次.",
    ];

    public required Node[] stars;

    public int achi_index => Index;

    /// <summary>The tiers claimed.</summary>
    public int starinfo => Progress.ds_star_achi[Index];

    protected override Goal Refresh()
    {
        foreach (var (place, star) in stars.Index())
            star.Show(place < starinfo);

        var (row, tier) = (Tables.AchiData[Index], Math.Min(starinfo, AchievementData.Stars - 1));
        return new(string.Format(Texts[Index], row.num[tier]), Progress.ds_item_achi[Index], row.num[tier],
            row.rewardtype[tier], row.rewardnum[tier], IsDone: starinfo == AchievementData.Stars);
    }

    protected override void MarkClaimed() => Progress.savestarachi(Index);
}
