namespace Talvoran.Game;

/// <summary>Defeat every enemy, or their headquarters, before the friendly headquarters falls.</summary>
public sealed class FightingTask() : LevelTask(Opening.Fight)
{
    /// <summary>The banner before the enemies come; the seconds go in. The English keeps the step's hint in view.</summary>
    public static readonly Phrase Countdown = new("战斗将在 {0} 秒后开始", "BATTLE IN {0} S");

    public static FightingTask? instance => Running as FightingTask;

    public override void MyStart()
    {
        base.MyStart();
        AIPool.instance.ishaveboss = false;
        FriendPool.instance.ishaveboss = false;
    }

    public override void timetwo() => ShowCount(3);

    public override void timethree() => ShowCount(2);

    public override void timefour()
    {
        ShowCount(1);
        base.timefour();
        creat_NPC();
    }

    /// <summary>The enemy pool's report of how many of its units are alive.</summary>
    public void CheckNum(int num)
    {
        if (num == 0 && !timebegin)
            Finish(success: true);
    }

    protected override void TestGoal()
    {
        if (AIPool.instance.ishaveboss && !AIPool.instance.CheckBoss())
        {
            AIPool.instance.SetAllFalse();
            Finish(success: true);
        }

        if (FriendPool.instance.ishaveboss && !FriendPool.instance.CheckFriBoss())
        {
            FriendPool.instance.SetAllFalse();
            TasksController.instance.gameover(false);
            isSuccess = false;
        }
    }

    private void ShowCount(int seconds)
    {
        var count = Countdown.Format(seconds);
        Hud.show_hitinfo(cur_step is { english: [_, ..] } step ? count with { English = $"{count.English} · {step.Hint.English}" } : count);
    }
}
