namespace Talvoran.Game;

/// <summary>The pause screen of a match against the clock: the time left and the scoreboard.</summary>
public abstract class MatchPauseScreen : ChallengePauseScreen
{
    public required Label timelabel;

    public required Scoreboard Board { get; init; }

    protected override void init_ui_info()
    {
        timelabel.Text = MyMath.TimeSet(TasksController.instance.CurTask!.TimeCal);
        Board.init_ui_info();
    }
}
