/*
 * Turns the saved state of one achievement into the Goal that its row shows. Progress holds both
 * the stars claimed and the running count, so Refresh works everything out anew and the row keeps
 * no copy. The number of stars claimed doubles as the index of the tier being worked on, which
 * picks the target and the reward.
 */
namespace Talvoran.Game;

/// <summary>The row of an achievement, which pays for each of its three stars in turn.</summary>
public sealed class Achi_item(GoalWidgets widgets) : GoalRow(widgets)
{
    /// <summary>By achievement; the target of the tier goes in.</summary>
    private static readonly Phrase[] Texts =
    [
        new("完成关卡 {0}-6", "FINISH LEVEL {0}-6"),
        new("完成关卡 {0}-6", "FINISH LEVEL {0}-6"),
        new("拥有 {0} 架飞机", "OWN {0} {0:PLANE|PLANES}"),
        new("解锁 {0} 把机枪", "UNLOCK {0} MACHINE {0:GUN|GUNS}"),
        new("解锁 {0} 枚远程导弹", "UNLOCK {0} LONG-RANGE {0:MISSILE|MISSILES}"),
        new("解锁 {0}  枚多目标导弹", "UNLOCK {0} MULTI-TARGET {0:MISSILE|MISSILES}"),
        new("击落 {0}  架敌机", "SHOOT DOWN {0} ENEMY {0:PLANE|PLANES}"),
        new("击沉 {0} 艘战舰", "SINK {0} {0:WARSHIP|WARSHIPS}"),
        new("摧毁 {0} 栋建筑", "DESTROY {0} {0:BUILDING|BUILDINGS}"),
        new("被敌人击杀 {0} 次", "GET SHOT DOWN {0} {0:TIME|TIMES}"),
        new("挑战模式游玩 {0} 次", "PLAY {0} {0:CHALLENGE|CHALLENGES}"),
        new("在生存模式（简单）中通过 {0} 波", "CLEAR {0} {0:WAVE|WAVES} IN EASY SURVIVAL"),
        new("在生存模式（普通）中通过 {0} 波", "CLEAR {0} {0:WAVE|WAVES} IN NORMAL SURVIVAL"),
        new("在生存模式（困难）中通过 {0} 波", "CLEAR {0} {0:WAVE|WAVES} IN HARD SURVIVAL"),
        new("在团队死亡竞赛中击落 {0} 架敌机", "SHOOT DOWN {0} {0:PLANE|PLANES} IN TEAM DEATHMATCH"),
        new("在自由对抗中连续击落 {0} 架飞机", "SHOOT DOWN {0} {0:PLANE|PLANES} IN A ROW IN FREE FOR ALL"),
        new("赢得保卫基地 {0} 次", "WIN DEFEND THE BASE {0} {0:TIME|TIMES}"),
        new("安全着陆 {0} 次.", "LAND SAFELY {0} {0:TIME|TIMES}"),
    ];

    public required Node[] stars;

    public int achi_index => Index;

    /// <summary>The tiers claimed.</summary>
    public int starinfo => Progress.ds_star_achi[Index];

    private int achiitemnum => Progress.ds_item_achi[Index];

    private AchievementData curitemdata => Tables.AchiData[Index];

    protected override Goal Refresh()
    {
        // Stars fill from the left: with two claimed, places 0 and 1 show.
        foreach (var (place, star) in stars.Index())
            star.Show(place < starinfo);

        // Once all the stars are claimed, starinfo is one past the last tier. The cap keeps the
        // row on that tier's target and reward, and IsDone tells this state from a last tier still
        // open.
        var tier = Math.Min(starinfo, AchievementData.Stars - 1);
        var target = curitemdata.num[tier];
        return new(Texts[Index].Format(target), achiitemnum, target,
            curitemdata.rewardtype[tier], curitemdata.rewardnum[tier], IsDone: starinfo == AchievementData.Stars);
    }

    /// <summary>
    /// Refresh sees the claim through starinfo, which reads Progress each time.
    /// </summary>
    protected override void MarkClaimed() => Progress.savestarachi(Index);
}
