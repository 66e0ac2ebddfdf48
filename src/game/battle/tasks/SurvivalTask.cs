namespace Talvoran.Game;

/// <summary>Stay alive until the clock runs out, while the enemy planes that are shot down keep coming back.</summary>
public sealed class SurvivalTask() : LevelTask(Opening.Fight)
{
    private const float ReturnIntervalSeconds = 1;

    /// <summary>Seconds left.</summary>
    public float timeoflimit;

    private float timecal;

    public static SurvivalTask? instance => Running as SurvivalTask;

    public override void MyStart()
    {
        base.MyStart();
        timeoflimit = Step.timelimit;
    }

    public override void timefour()
    {
        base.timefour();
        creat_NPC();
    }

    protected override void TestGoal()
    {
        timeoflimit = MathF.Max(0, timeoflimit - Clock.Delta);
        if (timeoflimit == 0)
            Finish(success: true);
        Hud.show_time(timeoflimit);

        timecal += Clock.Delta;
        if (timecal <= ReturnIntervalSeconds)
            return;
        timecal = 0;
        AIPool.instance.aiplane_reset(Player.m_Transform);
    }
}
