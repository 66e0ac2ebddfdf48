namespace Talvoran.Game;

/// <summary>What the result screens of the four challenges share. They pay for the match as it stands when they open.</summary>
public abstract class ChallengeResultScreen : ResultScreen
{
    private const float MatchSeconds = 300;

    public required ChallengeExtras Extras { get; init; }

    public Node pauseobj => resultobj;

    protected static int Difficulty => GlobalInf.chanllenge_mode;

    /// <summary>The share of the match's time that was played.</summary>
    protected static float TimeShare => SecondsPlayed / MatchSeconds;

    /// <summary>The mode's number in the host's analytics.</summary>
    protected abstract int AnalyticsKind { get; }

    private static float SecondsPlayed => MatchSeconds - TasksController.instance.CurTask!.TimeCal;

    public void enable()
    {
        Open();
        init_ui_info();
        Report(SecondsPlayed switch { < 60 => 1, < 180 => 2, _ => 3 });
        rewardShow();
        Progress.additemachi(Achievements.ChallengesFinished, 1);
        saveAchi();
        Progress.savedailytask(DailyTasks.ChallengesFinished, 1);
        Delay(BlockedSeconds, showad);
    }

    protected override void OnWake() => Frame.mainbtn.Clicked += OnClickmainBtn;

    /// <summary>Shows how the match went.</summary>
    protected abstract void init_ui_info();

    protected abstract void rewardShow();

    /// <summary>Counts towards the mode's own achievement.</summary>
    protected abstract void saveAchi();

    protected void Report(int code) => Platform.flurryEvent_challenge(AnalyticsKind, Difficulty, code);

    protected void Pay(ChallengeReward reward)
    {
        Pay(reward.Experience, reward.Coins);
        Extras.diamondobj.Show(reward.Diamonds > 0);
        Extras.diamondlabel.Text = $"{reward.Diamonds}";
        Progress.add_diamond(reward.Diamonds);
        Roll(reward.Drop, Extras.pieceobj, Extras.pieceitem);
        LineUpRewards(Extras.diamondobj, Extras.pieceobj);
    }

    private static void OnClickmainBtn(Button button) => BattleExit.ToMenu(BeginShow.main);

    private void showad() => LiftBlocker();
}
