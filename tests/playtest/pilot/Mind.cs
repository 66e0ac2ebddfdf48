namespace Talvoran.Playtest;

/// <summary>Reads the running task, mode or lesson and decides what the pilot does about it in this step.</summary>
internal sealed class Mind
{
    // After leaving the runway the pilot keeps straight on up to this height.
    private const float ClimbOutHeight = 45;
    private const float LoiterHeight = 800;

    private readonly Navigator navigator;
    private readonly Attacker attacker;
    private readonly TargetPicker picker = new();
    private readonly Gunner gunner = new();
    private bool isClimbingOut;

    public Mind(float reactionSeconds)
    {
        var lookout = new Lookout(SceneController.LayoutIn(DataController.instance).island) { ReactionSeconds = reactionSeconds };
        navigator = new(lookout);
        attacker = new(lookout, navigator);
    }

    public Course Decide(in Instruments plane, Order order)
    {
        if (order is Order.FlyTheBattle && GuideTask.instance is { } lesson && Learn(plane, lesson) is { } taught)
            return taught;

        var course = Fly(plane, order);
        return course with { Held = course.Held | gunner.Fire() };
    }

    /// <summary>What the tutorial asks for where that is not ordinary flying or fighting.</summary>
    private Course? Learn(in Instruments plane, GuideTask lesson)
    {
        var isWaiting = Clock.TimeScale == 0;
        return lesson.curstep switch
        {
            0 => plane.Nose,
            1 => Navigator.TakeOff(plane),
            2 => new(plane.Nose.Heading, isWaiting ? 60 : 18, Buttons.Throttle),
            3 => Airborne(plane) ?? navigator.FlyTo(plane, lesson.despos),
            _ when isWaiting => plane.Nose with { Held = lesson.step4_index == 0 ? Buttons.Gun : Buttons.Missile },
            _ when lesson.curaiplane is { } guide && IsBehind(plane, guide.bodyself.Position) => Loiter(plane),
            _ => null,
        };
    }

    // The lesson's enemy comes in front of the nose by itself; chased from behind it would only be circled for ever.
    private static bool IsBehind(in Instruments plane, Vector3 point) =>
        Vector3.Dot(point - plane.Position, Course.Bearing(plane.Nose.Heading)) < 0;

    private Course Fly(in Instruments plane, Order order)
    {
        var task = order is Order.FlyTheBattle ? TasksController.instance.CurTask : null;
        var enemy = order switch
        {
            Order.Attack attack => attack.Enemy.isdie ? null : attack.Enemy,
            _ when task is null or PointTask or HideTask => null,
            _ => picker.Pick(starsOnly: task is LandingTask),
        };
        if (enemy is null && (order is Order.Land || task is LandingTask))
            return navigator.Land(plane);

        navigator.ForgetLanding();
        if (Airborne(plane) is { } takeOff)
            return takeOff;
        if (enemy is not null && !PlaneMoveController.instance.isoutrange)
            return attacker.Attack(plane, enemy);
        return (order, task) switch
        {
            (Order.FlyTo flyTo, _) => navigator.FlyTo(plane, flyTo.Point),
            (_, PointTask point) => navigator.FlyTo(plane, point.Des_pos),
            (_, HideTask route) => navigator.FlyLow(plane, route.taskpos[route.timebegin ? 0 : route.cur_index]),
            _ => Loiter(plane),
        };
    }

    /// <summary>Null once the plane is safely in the air; until then, what gets it there.</summary>
    private Course? Airborne(in Instruments plane)
    {
        isClimbingOut = groundtrigger.triggered || isClimbingOut && plane.Position.Y < ClimbOutHeight;
        return isClimbingOut ? Navigator.TakeOff(plane) : null;
    }

    /// <summary>With nothing to do, climbs to fighting height and keeps near the middle.</summary>
    private Course Loiter(in Instruments plane)
    {
        var isFarOut = (plane.Position - GlobalInf.centerpoint).Flat().Length() > GlobalInf.flyrange_AI / 2f;
        var goal = isFarOut ? GlobalInf.centerpoint : plane.Position + Course.Bearing(plane.Nose.Heading) * 2000;
        return navigator.FlyTo(plane, goal with { Y = LoiterHeight }) with { Held = Buttons.None };
    }
}
