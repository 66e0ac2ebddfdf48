namespace Talvoran.Game;

/// <summary>The player's military rank, the experience towards the next one, and the ladder of all nineteen.</summary>
public sealed class JunxianUI : MenuPopup
{
    // The ladder's bar runs from the second rank to the last but one.
    private const float LadderSharePerRank = 0.0625f;

    public required Slider expslider, infoslider;
    public required Sprite currankflag;
    public required Label name_label, exp_label;
    /// <summary>One mark for each rank of the ladder.</summary>
    public required Node[] selectflag;

    public void enable()
    {
        initinfo();
        Open();
    }

    private void initinfo()
    {
        var rank = MenuPlayerprefs.instance.GetExp();
        var isTop = rank.level >= selectflag.Length;
        name_label.Write(rank.name);
        expslider.Value = isTop ? 1 : (float)rank.curexp / rank.maxexp;
        exp_label.Text = isTop ? "" : $"{rank.curexp}/{rank.maxexp}";
        RankBadge.Show(currankflag, rank.level, new(54, 59), new(60, 52));
        selectflag[rank.level - 1].Show();
        infoslider.Value = (rank.level - 2) * LadderSharePerRank;
    }
}
