namespace Talvoran.Game;

/// <summary>The pilot of a computer-controlled fighter: he picks a point to fly to, steers for it and fires in passes.</summary>
public sealed partial class Fighter : UnitRole
{
    private const float TargetSeconds = 30;
    // A friend looks for a better target soon after joining the fight.
    private const float FriendFirstTargetSeconds = 5;
    // A point this far to the side calls for the full bank.
    private const float FullBankOffset = 50;
    private const float DeckAcceleration = 10;
    private const float WreckRollDegreesPerSecond = 70;
    private const float SecondBurstSeconds = 4;

    /// <summary>The share of the way to its wanted heading that the plane turns in a second.</summary>
    public required float rotatediss;

    /// <summary>The largest bank, in degrees.</summary>
    public float maxangleZ = 45;

    private float targettime;
    private float curangleZ;
    private float curspeed;
    private bool ishavescale;

    public AIPLANESTATE CurAIState { get; private set; }

    /// <summary>The point that the plane is steering for.</summary>
    public Vector3 curTargetPos { get; private set; }

    /// <summary>Still gathering speed from a carrier's deck.</summary>
    public bool istakeoff { get; private set; }

    public override void SetUp()
    {
        patrolpoint = curTargetPos = Node.Position;
        (Unit.bodyself.LocalRotation, curangleZ) = (Quaternion.Identity, 0);
        if (Unit.IsFriendly)
            targettime = TargetSeconds - FriendFirstTargetSeconds;
    }

    public override void Equip(Attribute values)
    {
        var isGuide = GlobalInf.gamefirst && !Unit.IsFriendly;
        (CurAIState, istakeoff) = (isGuide ? AIPLANESTATE.guide : AIPLANESTATE.flyto, false);
        Unit.AIspeed = normalspeed = values.maxspeed;
        maxspeed = Dice.Range(160, 180);
        Arm(isGuide ? TutorialWeapons : values.curweapon);
        ishavescale = GlobalInf.CurrentQuality > Quality.Low;
    }

    /// <summary>Starts a new life at one end of a carrier's runway, facing the other.</summary>
    public void take_off(Vector3 Bpos, Vector3 Epos)
    {
        (Node.Position, Node.Rotation) = (Bpos, Rotations.Look(Epos - Bpos));
        Unit.Revive();
        (curspeed, istakeoff) = (0, true);
        Node.Show();
    }

    public override void Update()
    {
        ScaleWithDistance();
        if (Unit.IsFriendly && GlobalInf.gameover)
            return;
        if (istakeoff)
        {
            RollAlongDeck();
            return;
        }

        if (IsBusyChoosing())
            return;
        if (Unit.Target is { } target)
            Manoeuvre(target);
        else
            Patrol();
        Steer();
        WatchForMissiles();
    }

    public override void UpdateWreck()
    {
        ScaleWithDistance();
        Wreck.Fall(Node, Unit.AIspeed);
        Unit.bodyself.Turn(0, 0, WreckRollDegreesPerSecond * Clock.Delta);
        if (Unit.diedtime > SecondBurstSeconds)
            Unit.Effects.ExplodeAgain();
    }

    /// <summary>
    /// A target is kept for its full time, even if it dies meanwhile. Choosing the next takes the whole step, except for a
    /// friend without one, who keeps looking while he patrols.
    /// </summary>
    private bool IsBusyChoosing()
    {
        if (Unit.Target is null && Unit.IsFriendly)
        {
            Unit.findTarget();
            return false;
        }

        if (Unit.Target is not null && (targettime += Clock.Delta) <= TargetSeconds)
            return false;
        Unit.findTarget();
        targettime = 0;
        return true;
    }

    /// <summary>Distant planes are drawn larger than life, or they would be a pixel or two.</summary>
    private void ScaleWithDistance()
    {
        if (!ishavescale)
            return;
        var distance = Vector3.Distance(plane_smothfollow.instance.mainCam.Node.Position, Node.Position);
        Unit.bodyself.LocalScale = new(MathF.Max(1, 0.8f + 0.002f * MathF.Min(distance, Unit.FightDistance / 2)));
    }

    private void Steer()
    {
        var delta = Clock.Delta;
        Node.Move(new(0, 0, Unit.AIspeed * delta));
        var wanted = Rotations.Look(curTargetPos - Node.Position, Node.Rotation);
        Node.Rotation = Rotations.Slerp(Node.Rotation, wanted, rotatediss * delta);

        var side = Math.Clamp(Node.ToLocal(curTargetPos).X / FullBankOffset, -1, 1);
        curangleZ = Maths.LerpAngle(curangleZ, -side * maxangleZ, 2 * delta);
        Unit.bodyself.LocalEuler = new(0, 0, curangleZ);
    }

    private void RollAlongDeck()
    {
        istakeoff = curspeed < Unit.AIspeed;
        if (istakeoff)
            curspeed += DeckAcceleration * Clock.Delta;
        var up = MathF.Max(curspeed - Unit.AIspeed / 2, 0) * 0.2f;
        Node.Move(new Vector3(0, up, curspeed) * Clock.Delta);
    }
}
