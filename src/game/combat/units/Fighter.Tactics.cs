namespace Talvoran.Game;

// The states, each of which chooses the point to steer for.
public sealed partial class Fighter
{
    // Shares of the fight distance.
    private const float BreakAwayShare = 0.2f;
    private const float TurnBackShare = 1.2f;

    private const float GuideCatchUpSpeed = 200;
    private const float GuideConeDegrees = 10;
    private const float GuideDistance = 100;

    /// <summary>The radius of the circle that a friend without a target flies.</summary>
    public required float patroldis;

    /// <summary>How quickly it changes between cruising and escaping, in units per second squared.</summary>
    public float accspeed = 20;

    private float normalspeed, maxspeed;
    private Vector3 patrolpoint;
    private int calangle;
    // The point of this break-away, or of the guide's lead, has been chosen.
    private bool isavoid, isguide;

    private void Manoeuvre(Node target)
    {
        var distance = Vector3.Distance(target.Position, Node.Position);
        switch (CurAIState)
        {
            case AIPLANESTATE.flyto:
                if (distance < Unit.FightDistance)
                    CurAIState = AIPLANESTATE.fight;
                Chase(target, isTooClose: false);
                break;
            case AIPLANESTATE.fight:
                if (Unit.AIspeed > normalspeed)
                    Unit.AIspeed -= accspeed * Clock.Delta;
                Attack(target);
                Chase(target, distance < BreakAwayShare * Unit.FightDistance);
                break;
            case AIPLANESTATE.avoid:
                BreakAway(target, distance);
                break;
            case AIPLANESTATE.guide:
                Guide(plane_smothfollow.instance.plane_body);
                break;
        }
    }

    private void Chase(Node target, bool isTooClose)
    {
        curTargetPos = target.Position;
        if (isTooClose || Node.Position.Y < FlyBox.Floor || FlyBox.IsBeside(curTargetPos))
            (CurAIState, isavoid) = (AIPLANESTATE.avoid, false);
    }

    private void BreakAway(Node target, float distance)
    {
        if (Unit.AIspeed < maxspeed)
            Unit.AIspeed += accspeed * Clock.Delta;

        // Far out on its own side of the target, and a little past it.
        if (!isavoid)
        {
            var seen = target.ToLocal(Node.Position);
            var offset =
                target.Right * Sign(seen.X) + (Vector3.UnitY * Sign(seen.Y) - target.Forward * Sign(seen.Z)) * BreakAwayShare;
            (curTargetPos, isavoid) = (FlyBox.Keep(target.Position + offset * Unit.FightDistance), true);
        }

        if (IsNearlyThere() || distance > TurnBackShare * Unit.FightDistance)
            CurAIState = AIPLANESTATE.fight;

        static int Sign(float value) => value < 0 ? -1 : 1;
    }

    /// <summary>Keeps a short way ahead of the player's nose, where a beginner can hit it.</summary>
    private void Guide(Node player)
    {
        Unit.SetTargetToPlayer(player);
        var isClose = Vector3.Distance(player.Position, Node.Position) < GuideDistance;
        Unit.AIspeed = IsAhead(Node.Position) ? PlaneMoveController.instance.speed + (isClose ? 10 : -10) : GuideCatchUpSpeed;

        if (isguide)
        {
            isguide = Vector3.Distance(Node.Position, curTargetPos) >= GuideDistance && IsAhead(curTargetPos);
            return;
        }

        var offset = player.Forward.Flat().Normalized() * 0.2f - player.Right * 0.01f;
        (curTargetPos, isguide) = (FlyBox.Keep(player.Position + offset * Unit.FightDistance), true);

        bool IsAhead(Vector3 point) => Maths.Angle(point - player.Position, player.Forward) <= GuideConeDegrees;
    }

    private void Patrol()
    {
        if (!IsNearlyThere())
            return;
        calangle = (calangle + Dice.Range(45, 100)) % 360;
        var (sin, cos) = MathF.SinCos(calangle * Maths.DegToRad);
        curTargetPos = FlyBox.Keep(patrolpoint - new Vector3(cos, 0, sin) * patroldis + Vector3.UnitY * Dice.Range(-30, 30));
    }

    /// <summary>Within a second's flight of the point.</summary>
    private bool IsNearlyThere() => Vector3.Distance(Node.Position, curTargetPos) < Unit.AIspeed;
}
