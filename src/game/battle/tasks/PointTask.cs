namespace Talvoran.Game;

/// <summary>A step that brings its units and is passed by flying through the step's point.</summary>
public abstract class PointTask() : LevelTask(Opening.Flight)
{
    public required Node DesObj;
    public Vector3 Des_pos;

    public override void MyStart()
    {
        base.MyStart();
        Des_pos = Step.despos;
    }

    public override void MyEnd()
    {
        base.MyEnd();
        DesObj.Hide();
        Destination.Hide();
    }

    public override void timefour()
    {
        base.timefour();
        Destination.Mark(DesObj, Des_pos);
        creat_NPC();
    }

    public void taskpointfun()
    {
        Destination.Show(Des_pos);
        if (Destination.IsReached(Des_pos))
            Finish(success: true);
    }

    protected override void TestGoal() => taskpointfun();
}
