namespace Talvoran.Game;

/// <summary>The result screen of a team mode, which the two scores decide.</summary>
public abstract class TeamResultScreen : ChallengeResultScreen
{
    private const int WonCode = 4;
    private const int LostCode = 5;

    /// <summary>The titles of a victory and of a defeat.</summary>
    public required Node titlename, falsename;

    public required TeamScoreboard Board { get; init; }

    public bool iswin => Board.FriendsLead;

    protected abstract ChallengeData challdata { get; }

    /// <summary>The share of a win's pay that the time played has earned.</summary>
    protected abstract float WonShare { get; }

    protected override void init_ui_info()
    {
        Board.init_ui_info();
        titlename.Show(iswin);
        falsename.Show(!iswin);
        Report(iswin ? WonCode : LostCode);
        if (iswin)
            AudioController.instance.play(AudioType.UI_gameover_suc);
    }

    protected override void rewardShow() => Pay(iswin
        ? ChallengeReward.Won(challdata, Board.ranknum, WonShare)
        : ChallengeReward.Lost(challdata, Board.ranknum, TimeShare));
}
