namespace Talvoran.Game;

/// <summary>Counts a result screen's experience up between two rank badges, and announces a promotion on the way.</summary>
public sealed class ExperienceBar : Component
{
    public const float CountSeconds = 2;

    public required Slider expslider;
    public required Sprite currankflag, nextrankflag;
    public required Label exp_label;

    private double curexp;
    private double rateexp;
    private int endexp;
    private int shownlevel;

    // The rank that the count began in, once it has been taken; and whether the promotion has had its one chance.
    private int firstlevel;
    private bool temp_first;
    private bool poprankui;

    /// <summary>The count is running.</summary>
    public bool exprunflag => curexp < endexp;

    /// <summary>Starts from the stored total, so call it before the reward is stored.</summary>
    public void Count(int reward, bool announcesRank)
    {
        var start = GamePlayerprefs.instance.GetExp();
        (curexp, endexp, rateexp) = (start.allexp, start.allexp + reward, reward / CountSeconds);
        poprankui = !announcesRank;
        expshow(start.allexp);
    }

    protected override void OnUpdate()
    {
        if (temp_first)
            showrankeui(shownlevel);
        if (!exprunflag)
            return;

        // Never past the end, not even for a frame: that could announce a rank that was not reached.
        curexp = Math.Min(curexp + Clock.Delta * rateexp, endexp);
        expshow((int)curexp);
    }

    private void expshow(int expnum)
    {
        var rank = GamePlayerprefs.instance.GetExp(expnum);
        var isTop = rank.nextname is null;
        expslider.Value = isTop ? 1 : rank.curexp / (float)rank.maxexp;
        exp_label.Text = isTop ? "" : $"{rank.curexp}/{rank.maxexp}";
        RankBadge.Show(currankflag, rank.level);
        nextrankflag.Node.Show(!isTop);
        if (!isTop)
            RankBadge.Show(nextrankflag, rank.level + 1);
        showrankeui(shownlevel = rank.level);
    }

    private void showrankeui(int level)
    {
        if (!temp_first)
            (firstlevel, temp_first) = (level, true);

        // It waits for a part's detail to close, behind which it would open unseen.
        if (poprankui || level <= firstlevel || gamebackctl.instance.curstate != GameUIState.result)
            return;
        poprankui = true;
        GameUIController.instance.enable_rankui();
    }
}
