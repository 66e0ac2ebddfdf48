namespace Talvoran.Engine;

/// <summary>Behaviour on a node. Override the calls that are needed; the step only visits those that are overridden.</summary>
public abstract class Component
{
    private bool isAwake;

    public Node Node { get; private set; } = null!;

    /// <summary>Switches off this component alone, as hiding its node would.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Awake, enabled and on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Lower runs earlier in each phase of a step; equals run in the order in which they woke.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Calls back after scaled time, even if the node is hidden by then.</summary>
    public void Delay(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, realTime: false);

    /// <summary>Calls back after real time, so also while the game is paused.</summary>
    public void DelayRealTime(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, realTime: true);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelDelayed(Action? call = null) => DelayedCalls.Cancel(this, call);

    /// <summary>Runs a routine up to its first wait now and resumes it in later steps. Hiding the node ends it.</summary>
    public void Run(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    /// <summary>Once, on joining the running scene, hidden or not. All wakes of a scene come before its starts.</summary>
    protected internal virtual void OnWake() { }

    /// <summary>Whenever the component begins to run.</summary>
    protected internal virtual void OnShow() { }

    /// <summary>Once, after first being shown and before the first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every step in which the time scale is not 0, after the contacts.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every step, after all updates and routines.</summary>
    protected internal virtual void OnAfterUpdate() { }

    /// <summary>Every step, last of all; for tweens, animators and layout.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>The <see cref="ContactSensor"/> on the same node began to touch a collider.</summary>
    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactExit(Collider other) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>The window was hidden or minimised, or came back into sight.</summary>
    protected internal virtual void OnInSight(bool isInSight) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Whenever the component stops running, also just before it is destroyed.</summary>
    protected internal virtual void OnHide() { }

    protected internal virtual void OnDestroy() { }

    internal void Attach(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on '{Node}'.");

    internal void Wake()
    {
        if (isAwake || IsDestroyed)
            return;
        isAwake = true;
        Phases.Enrol(this);
        Faults.Guard(this, static self => self.OnWake());
    }

    internal void Sync()
    {
        var shouldRun = isAwake && !IsDestroyed && Enabled && Node.IsActive;

        // Also for one that never ran, since its wake may have begun a routine.
        if (!shouldRun)
            Routines.Stop(this);
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Phases.AwaitStart(this);
            Faults.Guard(this, static self => self.OnShow());
        }
        else
        {
            Faults.Guard(this, static self => self.OnHide());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (!isAwake)
            return;

        // When another component's callback destroys this one, the news that it was hidden may not have reached it yet.
        Sync();
        Faults.Guard(this, static self => self.OnDestroy());
        CancelDelayed();
        Phases.NoteDestroyed();
    }
}
