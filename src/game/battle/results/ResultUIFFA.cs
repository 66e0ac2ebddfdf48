/*
 * Pays for a free-for-all by the player's place and the time played. The inherited enable calls
 * init_ui_info, rewardShow and saveAchi in that order.
 */
namespace Talvoran.Game;

/// <summary>The result screen of free for all, which pays by place.</summary>
public sealed class ResultUIFFA : ChallengeResultScreen
{
    private const int PlacesWithPart = 3;

    public required FreeForAllScoreboard Board { get; init; }

    protected override int AnalyticsKind => 4;

    private static ChallengeData challdata => DataController.instance.ffadata[Difficulty].challdata;

    protected override void init_ui_info()
    {
        Board.init_ui_info();
        AudioController.instance.play(AudioType.UI_gameover_suc);
    }

    protected override void rewardShow()
    {
        // Places count from 0; one beyond the last factor is capped to it, for the analytics too.
        var place = Math.Min(Board.ranknum, ChallengeReward.LastPaidPlace);
        var reward = ChallengeReward.Won(challdata, place, TimeShare);
        // Places 0 to 2 keep the chance of a part; from 3 on only the drop is removed.
        Pay(place < PlacesWithPart ? reward : reward with { Drop = null });
        Platform.flurryEvent_ffa(place);
    }

    protected override void saveAchi() =>
        Progress.saveitemachi(Achievements.BestKillStreak, plane_smothfollow.instance.contikill);
}
