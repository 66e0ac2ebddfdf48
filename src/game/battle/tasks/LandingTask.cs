namespace Talvoran.Game;

/// <summary>Land on the airfield and roll to a stop.</summary>
public sealed class LandingTask() : LevelTask(Opening.Flight)
{
    /// <summary>Marks the airfield in the world.</summary>
    public required Node jichangobj;
    public Vector3 jichangpos;

    public static LandingTask? instance => Running as LandingTask;

    public override void MyStart()
    {
        base.MyStart();
        jichangpos = Step.despos;
    }

    public override void MyEnd()
    {
        base.MyEnd();
        jichangobj.Hide();
        Destination.Hide();
    }

    public override void timeone()
    {
        Destination.Mark(jichangobj, jichangpos);
        base.timeone();
    }

    public void taskpointfun() => Destination.Show(jichangpos);

    protected override void TestGoal()
    {
        taskpointfun();

        // Only a plane on the airfield can stand still.
        if (PlaneMoveController.instance.speed == 0)
            Finish(success: true);
    }
}
