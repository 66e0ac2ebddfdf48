namespace Talvoran.Game;

/// <summary>The row of a daily task or an achievement: its progress, and the button that claims its reward.</summary>
public abstract class GoalRow(GoalWidgets widgets) : RewardGiver
{
    private Goal goal;

    public GoalWidgets Widgets => widgets;

    /// <summary>The reward can be claimed.</summary>
    public bool isfinish => !goal.IsDone && goal.Count >= goal.Target;

    /// <summary>The task or achievement that the row shows.</summary>
    protected int Index { get; private set; }

    /// <returns>Whether the reward can be claimed.</returns>
    public bool enable(int ind)
    {
        Index = ind;
        goal = Refresh();
        widgets.Show(goal, isfinish);
        return isfinish;
    }

    public void OnClickclaimBtn(Button? _)
    {
        if (!isfinish)
        {
            Play(AudioType.UI_pophit);
            return;
        }

        Play(AudioType.UI_getmoney);
        MarkClaimed();
        Give(goal.RewardKind, goal.Reward, widgets.rewardflag);
        enable(Index);
        if (goal.IsDone)
            widgets.completeanima.Replay();
    }

    protected override void OnWake() => widgets.claimbtn.Clicked += OnClickclaimBtn;

    /// <summary>Works out how the goal stands now, and shows what only this kind of row has.</summary>
    protected abstract Goal Refresh();

    protected abstract void MarkClaimed();
}
