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

    public required IReadOnlyList<PartSlot> getobj;

    public required StarGoals Goals { get; init; }

    public int StarsEarned { get; private set; }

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
        base.OnWake();
        nextbtn.Clicked += _ => BattleExit.ToMenu(BeginShow.level);
    }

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

        var level = tasks.curgamelevel;
        foreach (var (slot, drop) in getobj.Zip(level.dropitem))
            slot.Roll(drop);

        LevelEvent.Stars(StarsEarned).Send();
        Progress.save_level_info(met);
        Pay(level.success_exp, level.success_gold);
    }

    private IEnumerable<Wait> RevealStars()
    {
        foreach (var (index, star) in upstarflag.Index())
        {
            yield return new(SecondsPerStar);
            if (index >= StarsEarned)
                continue;
            star.Node.Show();
            AudioController.instance.play(AudioType.UI_star);
        }

        yield return new(SecondsPerStar);
        showAD();
    }
}
