namespace Talvoran.Game;

/// <summary>Fly a route under the enemy's radar. Being seen costs the stealth star, but the level goes on.</summary>
public sealed class HideTask() : LevelTask(Opening.Flight)
{
    public const float RadarHeight = 200;
    public static readonly Phrase SeenHint = new("你已被发现！", "YOU HAVE BEEN SPOTTED!");

    /// <summary>The route, in flying order; at least one point.</summary>
    public required IReadOnlyList<Vector3> taskpos;
    public required Node DesObj;

    /// <summary>The next point of the route.</summary>
    public int cur_index;

    public static HideTask? instance => Running as HideTask;

    public override void MyStart()
    {
        base.MyStart();
        TasksController.instance.hide_find = false;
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
        cur_index = 0;
        Destination.Mark(DesObj, taskpos[0]);
    }

    public void taskpointfun()
    {
        Destination.Show(taskpos[cur_index]);
        if (!Destination.IsReached(taskpos[cur_index]))
            return;
        if (++cur_index == taskpos.Count)
            Finish(success: true);
        else
            DesObj.Position = taskpos[cur_index];
    }

    protected override void TestGoal()
    {
        if (Player.m_Transform.Position.Y <= RadarHeight)
        {
            taskpointfun();
            return;
        }

        Finish(success: false);
        TasksController.instance.hide_find = true;
        Announce(SeenHint);
    }
}
