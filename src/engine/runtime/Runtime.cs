namespace Talvoran.Engine;

/// <summary>The life of one run of the game: its start, its fixed steps and its end.</summary>
public static class Runtime
{
    public static bool IsDrawn { get; private set; }

    public static bool IsScripted { get; private set; }

    public static Device Device { get; private set; } = new();

    /// <summary>The game has asked to be closed; whoever runs it then calls <see cref="Quit"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>A <see cref="CardLayer"/> has a card up, and the rest of the game stands still.</summary>
    public static bool IsHeld => CardLayer.Holding is not null;

    /// <summary>Begins a run with an empty scene, forgetting everything of an earlier one.</summary>
    public static void Start(RuntimeOptions options)
    {
        // Tearing down an earlier run must neither save anything nor fail this one.
        IsScripted = false;
        Prefs.Open(null);
        Node.ForgetNotices();
        Scenes.Reset();
        Phases.Reset();
        DelayedCalls.Reset();
        Routines.Reset();
        Faults.Reset();
        Input.Reset();
        CardLayer.Reset();
        Atmosphere.Reset();

        (IsDrawn, IsScripted, Device, IsQuitRequested) = (options.IsDrawn, options.IsScripted, options.Device, false);
        Clock.Reset(options.DeviceClock);
        Dice.Reset(options.Seed);
        Display.Resize(options.Width, options.Height);
        Prefs.Open(options.PreferenceFile);
        ProcessState.Reset();
        Scenes.LayOverlays();
    }

    /// <summary>Replaces the running scene at once. Only between steps; the rules use <see cref="Scenes.Load"/>.</summary>
    public static void Open(string sceneName)
    {
        Scenes.Load(sceneName);
        Scenes.LoadIfAsked();
    }

    /// <summary>Replaces the running scene at once with one that is built on the spot.</summary>
    public static void Open(string sceneName, Action<Node> build) => Scenes.Replace(sceneName, build);

    public static void Step()
    {
        if (CardLayer.Holding is { } layer)
        {
            StepHeld(layer);
            return;
        }

        Clock.BeginStep();
        if (IsDrawn)
            Visual.RememberPoses();

        Phases.StartWaiting();
        Input.Deliver();
        CardLayer.TakeHanded();
        Clock.AdvanceScaled();
        if (Clock.TimeScale > 0)
        {
            ContactSensor.ReportContacts();
            Phases.PhysicsStep.Run();
        }

        DelayedCalls.RunDue();
        Phases.Update.Run();
        Routines.ResumeDue();
        Phases.AfterUpdate.Run();
        Phases.Animate.Run();
        Faults.Guard(0, static _ => Scenes.LoadIfAsked());
        Phases.Sweep();
        Prefs.CommitIfDue();
    }

    /// <summary>
    /// A step of the card layer alone. Neither clock moves, so no physics, delayed call or routine is due, and nothing
    /// else updates or starts; a scene load that a card asks for, and what it hands the game, wait for the first full
    /// step after it.
    /// </summary>
    private static void StepHeld(Node layer)
    {
        Phases.StartWaiting(layer);
        Input.Deliver(layer);
        Phases.Update.Run(layer);
        Phases.AfterUpdate.Run(layer);
        Phases.Animate.Run(layer);
        Phases.Sweep();
        Prefs.CommitIfDue();
    }

    /// <summary>Tells the game that its window gained or lost focus. Losing it releases everything held.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
            Input.ReleaseAll();
        Broadcast(component => component.OnFocus(hasFocus));
    }

    /// <summary>Tells the game that its window went out of sight, hidden or minimised, or came back.</summary>
    public static void SetInSight(bool isInSight) => Broadcast(component => component.OnInSight(isInSight));

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs the game's quit handlers and saves what they changed.</summary>
    public static void Quit()
    {
        Broadcast(component => component.OnQuit());
        Prefs.Commit();
    }

    private static void Broadcast(Action<Component> call)
    {
        foreach (var component in Scenes.Persistent.All<Component>().Concat(Scenes.Root.All<Component>()).ToList())
        {
            if (component.IsRunning)
                Faults.Guard(component, call);
        }
    }
}
