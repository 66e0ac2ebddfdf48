namespace Talvoran.Game;

/// <summary>The screen of a won level: its stars, its time, its pay and the parts that dropped.</summary>
public sealed class ResultUI_level_win : ResultScreen
{
    private const float SecondsPerStar = 0.3f;

    // The tutorial always earns its three stars, so its time is shown within the limit of one of them.
    private const float TutorialLimitSeconds = 300;
    private const float TutorialShownSeconds = 280;

    public required Button nextbtn;
    public required Label timelabel;

    /// <summary>The mark beside each condition, and the large stars, which light from the first whichever were met.</summary>
    public required IReadOnlyList<Sprite> starflag, upstarflag;

    /// <summary>The slots for the parts that may drop, and the icons in them.</summary>
    public required IReadOnlyList<Node> getobj;
    public required IReadOnlyList<Piece_item> getpiece;

    public required StarGoals Goals { get; init; }

    public int StarsEarned { get; private set; }

    private static GameLevel curgamelevel_info => TasksController.instance.curgamelevel;

    public void enable()
    {
        Open();
        levelinfoshow();
        Progress.savedailytask(DailyTasks.LevelsWon, 1);
        AudioController.instance.play(AudioType.UI_gameover_suc);
        Run(RevealStars());
    }

    protected override void OnWake()
    {
        Frame.mainbtn.Clicked += OnClickmainBtn;
        nextbtn.Clicked += OnClicknextBtn;
    }

    private static void OnClickmainBtn(Button button) => BattleExit.ToMenu(BeginShow.main);

    private static void OnClicknextBtn(Button button) => BattleExit.ToMenu(BeginShow.level);

    private void levelinfoshow()
    {
        var tasks = TasksController.instance;
        var met = GlobalInf.gamefirst ? [true, true, true] : tasks.check_star();
        var isSlowTutorial = GlobalInf.gamefirst && tasks.alltime > TutorialLimitSeconds;
        timelabel.Text = MyMath.TimeSet(isSlowTutorial ? TutorialShownSeconds : tasks.alltime);
        StarsEarned = met.Count(isMet => isMet);
        Goals.Show();
        foreach (var (mark, isMet) in starflag.Zip(met))
            mark.Node.Show(isMet);

        foreach (var (drop, slot, icon) in curgamelevel_info.dropitem.Zip(getobj, getpiece))
            Roll(drop, slot, icon);
        LineUpRewards(getobj);

        LevelEvent.Stars(StarsEarned).Send();
        Progress.save_level_info(met);
        Pay(curgamelevel_info.success_exp, curgamelevel_info.success_gold);
    }

    private IEnumerable<Wait> RevealStars()
    {
        var starshowflag = Enumerable.Range(0, upstarflag.Count).Select(index => index < StarsEarned);
        foreach (var (star, isEarned) in upstarflag.Zip(starshowflag))
        {
            yield return new(SecondsPerStar);
            if (!isEarned)
                continue;
            star.Node.Show();
            AudioController.instance.play(AudioType.UI_star);
        }

        yield return new(SecondsPerStar);
        LiftBlocker();
    }
}
