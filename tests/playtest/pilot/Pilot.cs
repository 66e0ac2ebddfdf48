namespace Talvoran.Playtest;

/// <summary>
/// Flies the battle scene like a player: he may read the world, but acts only through touches and keys. He leaves the
/// screens (help, revive, results) to his caller, and lets go of everything while dead or once the battle is over.
/// </summary>
public sealed class Pilot(Session session, Skill skill)
{
    private const int NoviceDelaySteps = 18;
    private const float NoviceWobbleDegrees = 4;
    // The stick's smoothing, and the time to notice.
    private const float OwnLagSeconds = 0.5f;
    // The share of a heading error that he takes out per second.
    private const float AceGain = 5;
    private const float NoviceGain = 3;
    private const float StickDeadZone = 0.05f;
    // Past the vertical the turn would be reversed.
    private const float SteepestAttitude = 60;

    // A novice acts on what he saw a moment ago.
    private readonly Queue<Course> decided = [];
    private Node? scene;
    private Hands? hands;
    private Mind? mind;

    public Order Order { get; set; } = new Order.FlyTheBattle();

    /// <summary>The weapons that he may use.</summary>
    public Buttons Allowed { get; set; } = Buttons.Weapons;

    private int DelaySteps => skill == Skill.Novice ? NoviceDelaySteps : 0;

    /// <summary>Works the controls, and runs one step of the game.</summary>
    public void Step()
    {
        if (skill == Skill.Idle || !IsFlying())
            LetGo();
        else
            Fly();
        session.Step();
    }

    /// <summary>Flies until something holds or the time is up, then lets go.</summary>
    /// <returns>Whether it came to hold.</returns>
    public bool FlyUntil(Func<bool> condition, float seconds)
    {
        for (var steps = 0; steps < seconds * Clock.StepsPerSecond && !condition(); steps++)
            Step();
        LetGo();
        return condition();
    }

    public void LetGo()
    {
        hands?.LetGo();
        decided.Clear();
    }

    private static bool IsFlying() =>
        plane_smothfollow.Current is { isdied: false } && GlobalInf.loading_over && !GlobalInf.gameover;

    private void Fly()
    {
        if (scene != Scenes.Root || hands is null || mind is null)
        {
            LetGo();
            (scene, hands, mind) =
                (Scenes.Root, new(session.Find<Joystick>()), new(OwnLagSeconds + DelaySteps * Clock.StepSeconds));
        }

        var plane = new Instruments(PlaneMoveController.instance);
        decided.Enqueue(mind.Decide(plane, Order));
        if (decided.Count <= DelaySteps)
            return;

        var course = decided.Dequeue();
        hands.Hold(course.Held & (Allowed | Buttons.Throttle | Buttons.Brake));
        if (skill == Skill.Ace && GlobalInf.PlaneCtrlType == PLANECTRLTYPE.BUTTON)
            hands.SteerByFinger(Deflection(plane, course, AceGain));
        else
            hands.SteerByKeys(Deflection(plane, skill == Skill.Novice ? Loosened(course) : course, NoviceGain));
    }

    private static Course Loosened(Course course) => !course.IsAiming ? course : course with
    {
        Heading = course.Heading + NoviceWobbleDegrees * MathF.Sin(Clock.Time * 1.7f),
        Climb = course.Climb + NoviceWobbleDegrees * MathF.Sin(Clock.Time * 1.1f),
    };

    private static Vector2 Deflection(in Instruments plane, Course course, float gain)
    {
        var climb = Math.Clamp(course.Climb, -SteepestAttitude, SteepestAttitude);
        var wanted =
            new Vector2(plane.TurnTo(course.Heading) / plane.TurnRate, (climb - plane.Nose.Climb) / plane.PitchRate) * gain;

        // The wings only come level while the stick is dead centre.
        wanted.X = MathF.Abs(wanted.X) < StickDeadZone ? 0 : wanted.X;
        return Vector2.Clamp(wanted, -Vector2.One, Vector2.One);
    }
}
