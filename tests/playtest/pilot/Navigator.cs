namespace Talvoran.Playtest;

/// <summary>Flies from place to place: off the runway, to a point, along the canyon and back on to the runway.</summary>
internal sealed class Navigator(Lookout lookout)
{
    private const float SteepestClimb = 40;
    // A goal counts within 100, so the pilot may pass this far above or beside it.
    private const float GoalSlack = 45;
    private const float LowClearance = 25;

    // The approach, in distances before the point of touchdown.
    private const float GateDistance = 1400;
    private const float GlideSlope = 0.13f;
    private const float TouchdownInset = 260;
    private const float CentreLineLead = 330;

    // East (1) or west (-1); 0 until a landing has been planned.
    private int landingDirection;
    private bool isOnFinal;

    public static Course TakeOff(in Instruments plane) => new(plane.Nose.Heading, 15, Buttons.Throttle);

    /// <summary>Makes for a point at full speed, over whatever lies between.</summary>
    public Course FlyTo(in Instruments plane, Vector3 goal)
    {
        var distance = (goal - plane.Position).Flat().Length();
        var room = goal.Y + GoalSlack - lookout.GroundAt(goal);
        if (room < Lookout.OverStructures * 1.5f)
            goal.Y += GoalSlack;

        var clearance = distance > 1200 ? Lookout.OverStructures : Math.Clamp(room * 0.6f, LowClearance, Lookout.OverStructures);
        var course = Towards(plane, goal);
        var floor = lookout.ClimbOver(plane.Position, course.Heading, MathF.Min(distance, 1400), clearance * 1.2f);
        return lookout.Guard(plane, Flown(plane, course with { Climb = MathF.Max(course.Climb, floor) }), clearance);
    }

    /// <summary>Makes for a point of the low route while staying under the radar.</summary>
    public Course FlyLow(in Instruments plane, Vector3 goal)
    {
        var course = Towards(plane, goal);
        var floor = lookout.ClimbOver(plane.Position, course.Heading, 420, LowClearance * 2);
        var toHeight = MathF.Atan2(goal.Y + GoalSlack / 2 - plane.Position.Y, 260) * Maths.RadToDeg;
        var held = MathF.Abs(plane.TurnTo(course.Heading)) < 35 ? course.Held : Buttons.Brake;
        return lookout.Guard(plane, Flown(plane, new(course.Heading, MathF.Max(toHeight, floor), held)), LowClearance);
    }

    /// <summary>
    /// Flies to the nearer end of the runway, lines up, lands and stops; goes round again if it turns out badly.
    /// </summary>
    public Course Land(in Instruments plane)
    {
        var offset = plane.Position - Geography.RunwayCentre;
        if (landingDirection == 0)
            landingDirection = offset.X < 0 ? 1 : -1;
        var forward = Vector3.UnitX * landingDirection;
        var touchdown = Geography.RunwayCentre - forward * (Geography.RunwayLength / 2 - TouchdownInset);
        var (toGo, aside) = (Vector3.Dot(touchdown - plane.Position, forward), MathF.Abs(offset.Z));
        var alongRunway = Course.Along(forward * CentreLineLead - Vector3.UnitZ * offset.Z);
        if (groundtrigger.triggered)
            return alongRunway with { Climb = 0 };

        var isFacing = MathF.Abs(plane.TurnTo(Course.Along(forward).Heading)) < 100;
        if (!isOnFinal)
            isOnFinal = toGo > (isFacing ? 800 : GateDistance - 150) && aside < toGo * 0.3f && offset.Y < toGo * 0.4f;
        else if (toGo < -700 || toGo < 200 && aside > Geography.RunwayWidth / 3)
            (isOnFinal, landingDirection) = (false, toGo < 0 ? -landingDirection : landingDirection);
        if (!isOnFinal)
            return FlyTo(plane, touchdown - forward * GateDistance + Vector3.UnitY * (GateDistance * GlideSlope + 30));

        // Far out the glide path is too high to be worth climbing to.
        var wantedHeight = MathF.Min((toGo - CentreLineLead) * GlideSlope, 260);
        var glide = MathF.Atan2(MathF.Max(wantedHeight, -25) - offset.Y, CentreLineLead) * Maths.RadToDeg;
        var course = Flown(plane, new(alongRunway.Heading, glide, toGo > 2 * GateDistance ? Buttons.Throttle : Buttons.None));
        if (toGo < 500 || !isFacing)
            course = course with { Held = Buttons.Brake };
        return toGo > 700 ? lookout.Guard(plane, course, LowClearance) : course;
    }

    public void ForgetLanding() => (landingDirection, isOnFinal) = (0, false);

    private static Course Towards(in Instruments plane, Vector3 goal)
    {
        var course = Course.Along(goal - plane.Position);
        var (turn, distance) = (plane.TurnTo(course.Heading), (goal - plane.Position).Flat().Length());

        // A goal inside the turning circle would be circled for ever: make room first.
        var centre = plane.Position + Course.Bearing(plane.Nose.Heading + MathF.CopySign(90, turn)) * plane.TurnRadius;
        if ((goal - centre).Flat().Length() < plane.TurnRadius - GoalSlack)
            return course with { Heading = plane.Nose.Heading, Held = Buttons.Brake };

        // Likewise one too steeply above or below.
        if (MathF.Abs(course.Climb) > SteepestClimb && MathF.Abs(turn) > 60)
            course = course with { Heading = plane.Nose.Heading };
        return course with { Held = MathF.Abs(turn) < 30 || distance > 5 * plane.TurnRadius ? Buttons.Throttle : Buttons.None };
    }

    /// <summary>Turns a wanted path into an attitude that flies it.</summary>
    private static Course Flown(in Instruments plane, Course path) =>
        path with { Climb = Math.Clamp(path.Climb - plane.Drift, -SteepestClimb, SteepestClimb) };
}
