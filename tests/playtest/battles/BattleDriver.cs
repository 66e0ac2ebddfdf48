namespace Talvoran.Playtest;

/// <summary>Takes a session through a battle, whether a <see cref="BattlePlan"/> or the menu began it.</summary>
public static class BattleDriver
{
    // Far beyond any battle that is making headway.
    public const float PatienceSeconds = 1800;

    /// <summary>Sits through the loading, and clicks away the help that precedes the tutorial.</summary>
    public static Session AwaitControls(this Session session)
    {
        session.WaitUntil(() => Scenes.CurrentName == SceneNames.Battle && GlobalInf.loading_over);
        while (gamebackctl.instance.curstate == GameUIState.inter)
            session.Click(GameUIController.instance.interfaceui.closebtn);
        return session;
    }

    /// <summary>Lets a pilot fly the battle until its result screen is open and has paid, or until patience runs out.</summary>
    /// <param name="session">A session whose battle is loading or running.</param>
    /// <param name="skill">Who flies.</param>
    /// <param name="revives">How often the revive is bought, while the diamonds last; after that it is declined.</param>
    /// <param name="seconds">How long the battle may take.</param>
    public static BattleReport PlayBattle(this Session session, Skill skill, int revives = 0, float seconds = PatienceSeconds)
    {
        session.AwaitControls();
        var (pilot, tasks, states) = (new Pilot(session, skill), TasksController.instance, gamebackctl.instance);
        bool IsAsked() => states.curstate == GameUIState.relive;
        bool IsInterrupted() => tasks.is_gameover || IsAsked() || skill == Skill.Idle && IsParked(tasks.CurTask);
        while (pilot.FlyUntil(IsInterrupted, seconds - tasks.alltime) && IsAsked())
            session.AnswerRevive(buys: revives-- > 0);

        if (tasks.is_gameover)
            pilot.FlyUntil(() => states.curstate != GameUIState.normal, seconds: 10);
        var (tally, win) = (plane_smothfollow.instance.fightinfo, GameUIController.instance.resultuilevel_win);
        return new(tasks.is_gameover, win.IsRunning, win.StarsEarned, tally, tasks.alltime);
    }

    /// <summary>Takes all of the player's health at one blow, for which nobody is credited.</summary>
    public static void ShootDown(this plane_smothfollow player) =>
        player.getdamage(player.PlayerHealth.MaxHP, player.PlayerHealth.ArmorVal, Shooter.Nobody, isbullet: false);

    // An idle pilot who has to take off never will, so there is nothing to wait for.
    private static bool IsParked(BaseTask? task) =>
        PlaneMoveController.instance.speed == 0 && task is TakeoffTask { timebegin: false } or GuideTask { curstep: > 0 };

    private static void AnswerRevive(this Session session, bool buys)
    {
        var prompt = GameUIController.instance.reliveui;
        session.WaitUntil(() => prompt.nobtn.IsReachable);
        if (buys)
            session.Click(prompt.yesbtn);
        if (plane_smothfollow.instance.isdied)
            session.Click(prompt.nobtn);
    }
}
