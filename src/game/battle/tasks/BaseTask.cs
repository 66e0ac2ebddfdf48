namespace Talvoran.Game;

/// <summary>One thing that a battle asks of the player: a level's step, a challenge mode or the tutorial.</summary>
public abstract class BaseTask : Component
{
    public bool FinishState;
    public bool isSuccess;

    /// <summary>That announcement of the opening has been made.</summary>
    public bool one, two, three, four;

    /// <summary>Seconds of the opening so far.</summary>
    public float stoptime;

    /// <summary>The opening is running.</summary>
    public bool timebegin;

    /// <summary>The index of the step that this task plays.</summary>
    public int stepid;
    public GameStep? cur_step;

    /// <summary>Seconds left on a challenge's clock.</summary>
    public float TimeCal = 300;

    /// <summary>The task between its start and its end; behind every task's <c>instance</c>.</summary>
    protected static BaseTask? Running { get; private set; }

    protected static UIController Hud => UIController.instance;

    protected static plane_smothfollow Player => plane_smothfollow.instance;

    public virtual void MyUpdate() { }

    public virtual void MyStart()
    {
        (FinishState, isSuccess, Running) = (false, false, this);
        cur_step = DataController.instance.DataStep[stepid];
        BeginOpening();
    }

    public virtual void MyEnd()
    {
        (FinishState, cur_step) = (false, null);
        StopRunning();
    }

    public virtual void timeone() { }

    public virtual void timetwo() { }

    public virtual void timethree() { }

    public virtual void timefour() { }

    protected static void Announce(Phrase text)
    {
        Hud.show_hitinfo(text);
        Hud.hitinfo_appear();
    }

    protected void BeginOpening() => (timebegin, stoptime, one, two, three, four) = (true, 0, false, false, false, false);

    /// <summary>Advances the opening, if it is running.</summary>
    /// <returns>True when the task's own work is due in this frame.</returns>
    protected bool IsUnderWay(Opening opening)
    {
        if (!timebegin)
            return !FinishState;

        stoptime += Clock.Delta;
        if (FallsDue(opening.One, ref one))
            timeone();
        if (FallsDue(opening.Two, ref two))
            timetwo();
        if (FallsDue(opening.Three, ref three))
            timethree();
        if (FallsDue(opening.Four, ref four))
            timefour();
        if (stoptime >= opening.Length)
            (stoptime, timebegin) = (0, false);
        return false;
    }

    protected void Finish(bool success) => (FinishState, isSuccess) = (true, success);

    // A battle that is left from a pause screen never ends its task, and the next battle must not find it.
    protected override void OnDestroy() => StopRunning();

    private bool FallsDue(int? second, ref bool isDone) => !isDone && (isDone = stoptime >= second);

    private void StopRunning()
    {
        if (Running == this)
            Running = null;
    }
}
