namespace Talvoran.Game;

/// <summary>Reach a point against the clock. Being late costs the race star, but the level goes on.</summary>
public sealed class FlyToTask : PointTask
{
    /// <summary>Seconds left.</summary>
    public float timeoflimit;

    public static FlyToTask? instance => Running as FlyToTask;

    public override void MyStart()
    {
        base.MyStart();
        timeoflimit = Step.timelimit;
    }

    protected override void TestGoal()
    {
        taskpointfun();
        timeoflimit = FinishState ? 0 : MathF.Max(0, timeoflimit - Clock.Delta);
        Hud.show_time(timeoflimit);
        if (timeoflimit > 0)
            return;
        FinishState = true;
        TasksController.instance.speed_rate_flag = isSuccess;
    }
}
