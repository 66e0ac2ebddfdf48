namespace Talvoran.Playtest;

/// <summary>Keeps the pilot out of the ground, by working out in every few steps whether he could still pull clear.</summary>
internal sealed class Lookout(int islandSet)
{
    /// <summary>A height over the ground that clears any mast or ship.</summary>
    public const float OverStructures = 135;

    private const int StepsBetweenLooks = 4;
    private const float SampleSeconds = 0.35f;
    private const float EscapeClimb = 38;
    private const float EscapeSeconds = 0.6f;
    // Nothing reaches higher than this.
    private const float Summits = 850;

    private int stepsToLook;
    private float escapeLeft;
    private bool mustFlyStraight;

    public bool IsEscaping => escapeLeft > 0;

    /// <summary>How long the pilot takes to begin a pull-out.</summary>
    public required float ReactionSeconds { get; init; }

    public float GroundAt(Vector3 point) => MathF.Max(Geography.GroundHeight(islandSet, point.X, point.Z), 0);

    /// <summary>The least climb, in degrees, that passes over the ground along a heading for some distance.</summary>
    public float ClimbOver(Vector3 from, float heading, float distance, float clearance)
    {
        var (bearing, slope) = (Course.Bearing(heading), -10f);
        for (var ahead = 150f; ahead <= distance; ahead += 130)
            slope = MathF.Max(slope, (GroundAt(from + bearing * ahead) + clearance - from.Y) / ahead);
        return MathF.Atan(slope) * Maths.RadToDeg;
    }

    /// <summary>The course, or a steep climb in its place while that is the only way to stay clear.</summary>
    public Course Guard(in Instruments plane, Course course, float clearance)
    {
        escapeLeft -= Clock.Delta;
        if (--stepsToLook <= 0)
        {
            stepsToLook = StepsBetweenLooks;
            var isBlocked = !CanClear(plane, course.Heading, clearance);
            if (isBlocked)
                escapeLeft = EscapeSeconds;
            mustFlyStraight = isBlocked && CanClear(plane, plane.Nose.Heading, clearance);
        }

        return IsEscaping ? new(mustFlyStraight ? plane.Nose.Heading : course.Heading, EscapeClimb, Buttons.None) : course;
    }

    private bool CanClear(in Instruments plane, float heading, float clearance)
    {
        var (position, nose, turn) = (plane.Position, plane.Nose, plane.TurnTo(heading));
        var (climb, turned) = (nose.Climb + plane.Drift, 0f);

        // One who is already lower than he should be must only not get lower still.
        clearance = MathF.Min(clearance, MathF.Max(position.Y - GroundAt(position) - 12, 10));
        for (var seconds = SampleSeconds; seconds < 4.5f; seconds += SampleSeconds)
        {
            // The stick has one throw to share between the turn and the pull.
            var share = turned == turn ? 1 : 0.7f;
            turned = Maths.MoveTowards(turned, turn, plane.TurnRate * share * SampleSeconds);
            var (rise, run) = MathF.SinCos(climb * Maths.DegToRad);
            position += (Course.Bearing(nose.Heading + turned) * run + Vector3.UnitY * rise) * (plane.Speed * SampleSeconds);
            if (position.Y < Summits && position.Y < GroundAt(position) + clearance)
                return false;
            if (seconds >= ReactionSeconds)
                climb = Maths.MoveTowards(climb, EscapeClimb, plane.PitchRate * share * SampleSeconds);
        }

        return true;
    }
}
