namespace Talvoran.Playtest;

/// <summary>Brings the nose on to an enemy: by pursuit for a plane, and in diving runs for a ship or a building.</summary>
internal sealed class Attacker(Lookout lookout, Navigator navigator)
{
    // A run starts this far from the target and this high above it, and is broken off at the latest here.
    private const float RunStart = 1150;
    private const float RunHeight = 400;
    private const float RunEnd = 260;
    private const float SteepestDive = 36;

    private AIController? target;
    // The heading on which the pilot is drawing off for another run.
    private float? drawOff;

    public Course Attack(in Instruments plane, AIController enemy)
    {
        if (enemy != target)
            (target, drawOff) = (enemy, null);
        return enemy.IsPlane ? Pursue(plane, enemy) : Strafe(plane, enemy.bodyself.Position);
    }

    private Course Pursue(in Instruments plane, AIController enemy)
    {
        var player = plane_smothfollow.instance;
        Intercept.Solve(enemy.bodyself, enemy.AIspeed, plane.Position, player.machinespeed, out var lead);
        var course = Course.Along(lead - plane.Position) with { IsAiming = true };
        var distance = Vector3.Distance(lead, plane.Position);

        // Slowing down makes a head-on pass last and keeps a slower plane in front.
        var isFleeing = Vector3.Dot(enemy.Node.Forward, lead - plane.Position) > 0;
        var isAhead = MathF.Abs(plane.TurnTo(course.Heading)) < 50;
        var held = isAhead && distance > (isFleeing ? 260 : 1300) ? Buttons.Throttle
            : distance < (isFleeing ? 150 : 900) ? Buttons.Brake : Buttons.None;
        return lookout.Guard(plane, course with { Held = held }, Lookout.OverStructures);
    }

    private Course Strafe(in Instruments plane, Vector3 point)
    {
        var course = Course.Along(point - plane.Position) with { IsAiming = true };
        var (range, turn) = ((point - plane.Position).Flat().Length(), MathF.Abs(plane.TurnTo(course.Heading)));
        var perch = point + Vector3.UnitY * RunHeight;

        if (drawOff is null && range < RunStart && (range < RunEnd || -course.Climb > SteepestDive || lookout.IsEscaping))
            drawOff = plane.Nose.Heading + (turn < 30 ? 25 : 0);
        else if (range > RunStart)
            drawOff = null;

        // Each run comes from a new side, in case a hill hid the target from the last.
        if (drawOff is { } away)
            return navigator.FlyTo(plane, (plane.Position + Course.Bearing(away) * 700) with { Y = perch.Y });
        if (range > RunStart + 150 || turn > 30)
            return navigator.FlyTo(plane, (plane.Position + Course.Bearing(course.Heading) * 900) with { Y = perch.Y });
        return lookout.Guard(plane, course with { Held = range < 1000 ? Buttons.Brake : Buttons.None }, Lookout.OverStructures);
    }
}
