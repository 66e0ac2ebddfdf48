namespace Talvoran.Game;

/// <summary>The widgets of a daily task's or an achievement's row.</summary>
public sealed class GoalWidgets
{
    public required Label infolabel, scrolllabel, rewardlabel;
    public required Sprite scrollsp, rewardflag, claimsp;
    /// <summary>The reward with its button, and what takes their place once all is claimed.</summary>
    public required Widget notfinishwi, finishwi;
    public required Button claimbtn;
    /// <summary>The mark of a row that can be claimed.</summary>
    public required Node finishsp;
    public required ScaleTween completeanima;

    public void Show(Goal goal, bool isClaimable)
    {
        var count = goal.IsDone ? goal.Target : goal.Count;
        infolabel.Write(goal.Text);
        (scrollsp.Fill, scrolllabel.Text) = ((float)count / goal.Target, $"{count}/{goal.Target}");
        finishwi.ShowAt(goal.IsDone ? 1 : 0);
        notfinishwi.ShowAt(goal.IsDone ? 0 : 1);
        rewardflag.SpriteName = goal.RewardKind == RewardType.Coins ? Price.CoinIcon : Price.DiamondIcon;
        rewardlabel.Text = goal.Reward.ToString();
        claimsp.SpriteName = ButtonFace.For(isClaimable);
        finishsp.Show(isClaimable);
    }
}
