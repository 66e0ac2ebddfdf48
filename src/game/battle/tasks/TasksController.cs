namespace Talvoran.Game;

/// <summary>Runs a battle: a level's three steps, one mode or the tutorial. It ends it and judges the stars.</summary>
public sealed class TasksController : SceneService<TasksController>
{
    private const float ResultDelaySeconds = 3.5f;

    public required FightingTask fightingtask;
    public required TakeoffTask takeofftask;
    public required LandingTask landingtask;
    public required FlyToTask flytotask;
    public required SurvivalTask survivaltask;
    public required HideTask hidetask;
    public required GuideTask guidetask;
    public required SurvivalChanllenge survivalchanllenge;
    public required TeamDeathmatch teamdeathmatch;
    public required DefendTheBase defendthebase;
    public required FreeForAll freeforall;

    // What was chosen in the menu.
    public TASKMODE taskmode;
    public int chanllengeid;
    public int challengemode;
    public int curlevelnum;
    public GameLevel curgamelevel = new();

    public readonly int[] TaskIDList = new int[GameSize.StepsPerLevel];
    public readonly bool[] TaskIsSuccess = new bool[GameSize.StepsPerLevel];
    public readonly LevelStar[] StarList = new LevelStar[GameSize.StarsPerLevel];

    /// <summary>How many of the level's steps have been started.</summary>
    public int curtaskindex;
    public BaseTask? CurTask;
    public bool is_gameover;
    public bool gamesucc;

    /// <summary>The player was seen on the low route.</summary>
    public bool hide_find;

    /// <summary>The fly-to point was reached in time.</summary>
    public bool speed_rate_flag;

    /// <summary>Seconds of battle so far.</summary>
    public float alltime;

    /// <summary>In survival, the index of the last wave cleared; -1 before the first.</summary>
    public int curwave = -1;

    private bool initobjflag;

    protected override int UpdateOrder => BattleOrder.Tasks;

    private bool IsCampaign => !GlobalInf.gamefirst && taskmode == TASKMODE.level;

    public int GetTasknum() => curtaskindex;

    /// <summary>Ends the battle; the result follows when the camera has had time to fly away.</summary>
    public void gameover(bool issucces)
    {
        if (!TryEnd(issucces))
            return;
        Log.Debug("game over");
        Delay(ResultDelaySeconds, UIgameover);
    }

    /// <summary>Ends a level as lost, at once, because the player declined the revive.</summary>
    public void gameover_relive()
    {
        if (TryEnd(success: false))
            UIgameover();
    }

    /// <summary>Stops the battle where it stands, without a result; quitting a challenge opens its own.</summary>
    public void Abandon()
    {
        PlaneMoveController.instance.isdied = true;
        is_gameover = GlobalInf.gameover = true;
        AudioController.instance.stopgamemusic();
    }

    public void UIgameover()
    {
        if (AndroidTool.single.ShieldAddress)
            AndroidTool.single.ChaPing(1);
        else
            CheckTouch.Show();
        UIgameover2();
    }

    public void UIgameover2() => GameUIController.instance.OpenResult(gamesucc);

    public bool[] check_star() => Array.ConvertAll(StarList, onestar);

    public bool onestar(LevelStar star) => (StarRule)star.type switch
    {
        StarRule.Finish => TaskIsSuccess[^1],
        StarRule.KeepHealth => plane_smothfollow.instance.GetHPpercent() > star.sontype / 100f,
        StarRule.DefeatAll => AIPool.instance.check_list_num(star.sontype),
        StarRule.ProtectAll => FriendPool.instance.check_list_num(star.sontype),
        StarRule.FinishInTime => alltime <= star.sontype,
        StarRule.StayUnseen => !hide_find,
        StarRule.WinRace => speed_rate_flag,
        _ => false,
    };

    protected override void OnReady()
    {
        (taskmode, curlevelnum) = (GlobalInf.gamemode, GlobalInf.CurrentLevel);
        (chanllengeid, challengemode) = (GlobalInf.chanllengeid, GlobalInf.chanllenge_mode);
        GlobalInf.isInternalInjury = false;
    }

    protected override void OnStart()
    {
        var data = DataController.instance;
        curgamelevel = data.DataLevel[curlevelnum];
        for (var i = 0; i < TaskIDList.Length; i++)
            TaskIDList[i] = data.DataStep[curgamelevel.gamestepid[i]].steptype;
        for (var i = 0; i < StarList.Length; i++)
            StarList[i] = data.DataLevelstar[curgamelevel.starid[i]];
    }

    protected override void OnUpdate()
    {
        // The first pass runs behind the loading panel, so that the units are built before play begins.
        if (is_gameover || initobjflag && !GlobalInf.loading_over)
            return;
        initobjflag = true;
        if (CurTask is null)
            Begin();
        else
            Advance(CurTask);
    }

    private void Begin()
    {
        if (IsCampaign)
        {
            StartNextStep();
            BuildUnits();
            return;
        }

        CurTask = GlobalInf.gamefirst ? guidetask : TaskOf((TaskID)chanllengeid);
        GlobalInf.isInternalInjury = CurTask == freeforall;
        CurTask.MyStart();
    }

    private void Advance(BaseTask task)
    {
        alltime += Clock.Delta;
        task.MyUpdate();
        if (!task.FinishState)
            return;

        // A failed step does not end the level; only the stars remember it.
        if (IsCampaign)
            TaskIsSuccess[curtaskindex - 1] = task.isSuccess;
        if (IsCampaign && curtaskindex < TaskIDList.Length)
        {
            StartNextStep();
            return;
        }

        plane_smothfollow.instance.cam_move.diedmove();
        gameover(true);
    }

    private void StartNextStep()
    {
        CurTask?.MyEnd();
        CurTask = TaskOf((TaskID)TaskIDList[curtaskindex]);
        CurTask.stepid = curgamelevel.gamestepid[curtaskindex];
        CurTask.MyStart();
        curtaskindex++;
    }

    /// <summary>Fills the pools with every unit that the level will need; each step then reuses its own.</summary>
    private void BuildUnits()
    {
        foreach (var stepid in curgamelevel.gamestepid)
        {
            LevelTask.Spawn(DataController.instance.DataStep[stepid]);
            AIPool.instance.DisableAllAI();
            FriendPool.instance.DisableAllFri();
        }
    }

    private BaseTask TaskOf(TaskID id) => id switch
    {
        TaskID.takeoff => takeofftask,
        TaskID.Peregon => fightingtask,
        TaskID.landing => landingtask,
        TaskID.flyto => flytotask,
        TaskID.survival => survivaltask,
        TaskID.hide => hidetask,
        TaskID.chanllenge_survival => survivalchanllenge,
        TaskID.teamdeathmatch => teamdeathmatch,
        TaskID.defendthebase => defendthebase,
        TaskID.freeforall => freeforall,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such task."),
    };

    // A battle ends once, since its result screen pays the rewards.
    private bool TryEnd(bool success)
    {
        if (is_gameover)
            return false;
        CurTask?.MyEnd();
        Abandon();
        gamesucc = success;
        return true;
    }
}
