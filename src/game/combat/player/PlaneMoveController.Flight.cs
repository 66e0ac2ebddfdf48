namespace Talvoran.Game;

// One step of the flight model.
public sealed partial class PlaneMoveController
{
    // Shares of take-off speed: below the first the nose does not answer; the brake stops at the second.
    private const float PitchControlShare = 0.75f;
    private const float SlowestShare = 0.8f;
    // Below this height, speed beyond take-off speed makes the plane climb.
    private const float GroundEffectHeight = 200;
    private const float LiftPerSpeed = 1 / 5f;
    // Banking slows to a stop as this factor reaches 1, at about 45 degrees.
    private const float RollBackPerDegree = 0.022f;
    private const float SurgeDistance = 3;
    private const float SettleRate = 8;
    private const float UprightDegreesPerSecond = 150;
    private const float LoopingStick = 0.3f;
    // The sine of a climb so steep that there is no telling which way is up.
    private const float NearlyVertical = 0.98f;

    private float uplift;
    private float rightleftsoft;
    // How much a dive slows the nose's going down further, and the bank.
    private float divesalto, diveblocker;

    private float rightleftsoftabs => MathF.Abs(rightleftsoft);

    /// <summary>The flight step under the stick or the tilt.</summary>
    public void android_controller()
    {
        var input = Joystick.Steering;
        var yaw = GlobalInf.PlaneCtrlType == PLANECTRLTYPE.BUTTON ? rotateCurve.Evaluate(input.X) : input.X;
        Fly(new(input.X, input.Y, yaw, Bank: input.X, accflagstate, decflagstate));
    }

    /// <summary>The flight step straight from the keys, for a scene without a HUD to press.</summary>
    public void keyboard_controller()
    {
        var (turn, pitch) = (rotateCurve.Evaluate(Input.KeyStick.X), rotateCurve.Evaluate(Input.KeyStick.Y));
        Fly(new(Input.KeyStick.X, pitch, Yaw: turn, Bank: turn, Input.IsHeld(Key.Z), Input.IsHeld(Key.X)));
    }

    private void Fly(in Controls controls)
    {
        var (rotationx, rotationz) = (Node.Euler.X, bodypoint.LocalEuler.Z);
        var shownSpeed = speed * 8 - (speed > 12 ? 20 * MathF.Abs(controls.Turn) : 0);
        UIController.instance.showspeedandheight((int)shownSpeed, (int)Node.Position.Y);

        var isOnGround = groundtrigger.triggered;
        if (!isOnGround)
            SteerInAir(controls);
        else if (speed > 1)
            Node.TurnAbout(Vector3.UnitY, controls.Yaw * Clock.Delta * rotation_base_y_di);
        (divesalto, diveblocker) = rotationx <= 90 ? (rotationx / 100, rotationx / 200) : (-0.2f, 0);
        RollBack(controls.Turn, rotationz);
        if (isOnGround)
            Node.Euler = new(0, Node.Euler.Y, 0);

        Node.Move(new(0, uplift * LiftPerSpeed * Clock.Delta, speed * Clock.Delta));
        ChangeSpeed(controls, isOnGround);
        ChangeLift(controls.Throttle, isOnGround);
        Surge(controls);
    }

    private void SteerInAir(in Controls controls)
    {
        var delta = Clock.Delta;
        if (speed > PitchControlShare * TakeoffSpeed)
            Node.Turn((controls.Pitch > 0 ? 0.8f - divesalto : 1) * controls.Pitch * delta * rotation_base_x, 0, 0);
        Node.TurnAbout(Vector3.UnitY, controls.Yaw * delta * rotation_base_y);
        bodypoint.Turn(0, 0, -controls.Bank * delta * body_rotation_z * (1 - rightleftsoftabs - diveblocker));
        RollUpright(controls.Pitch);
    }

    /// <summary>
    /// Ends a half loop with a half roll. The stick cannot roll the pivot, so the plane would stay on its back with its
    /// turns reversed. Holding the pull still flies the whole loop.
    /// </summary>
    private void RollUpright(float pitch)
    {
        var roll = Maths.AngleDelta(0, Node.Euler.Z);
        var isLooping = MathF.Abs(roll) > 179 && MathF.Abs(pitch) > LoopingStick;
        if (MathF.Abs(roll) > 0.01f && !isLooping && MathF.Abs(Node.Forward.Y) < NearlyVertical)
            Node.Turn(0, 0, Maths.MoveTowards(0, -roll, UprightDegreesPerSecond * Clock.Delta));
    }

    /// <summary>Rolls the wings towards level when the stick is centred or held against the bank.</summary>
    private void RollBack(float turn, float roll)
    {
        if (turn <= 0 && roll is > 0 and < 90)
            rightleftsoft = -roll * RollBackPerDegree;
        if (turn >= 0 && roll > 270)
            rightleftsoft = (360 - roll) * RollBackPerDegree;
        rightleftsoft = rightleftsoftabs < 0.01f ? 0 : Math.Clamp(rightleftsoft, -1, 1);

        var rate = (turn, roll) switch
        {
            ( > 0, < 180) or ( < 0, > 180) => rightleftsoft,
            (0, < 135) => -rightleftsoftabs,
            (0, > 225) => rightleftsoftabs,
            _ => 0,
        };
        bodypoint.Turn(0, 0, rate * Clock.Delta * body_rotation_z);
    }

    private void ChangeSpeed(in Controls controls, bool isOnGround)
    {
        var change = accSpeed * Clock.Delta;
        if (controls.Throttle && speed < Maxspeed)
            speed += change;

        if (isOnGround)
            speed -= controls.Throttle ? 0 : change;
        else if (controls.Brake)
            speed -= speed > SlowestShare * TakeoffSpeed ? change : 0;
        else if (!controls.Throttle)
            speed += speed < TakeoffSpeed ? change : speed > Maxspeedlimit ? -change : 0;
        speed = MathF.Max(speed, 0);
    }

    private void ChangeLift(bool throttle, bool isOnGround)
    {
        var surplus = speed - TakeoffSpeed;
        if (!isOnGround)
        {
            uplift = Node.Position.Y < GroundEffectHeight ? surplus : MathF.Min(surplus, 0);
            return;
        }

        uplift = throttle ? MathF.Max(surplus, 0) : 0;

        // However hard or soft the touchdown was, the plane comes to roll on its wheels. Just after a respawn the body
        // can touch the airfield while the pivot is already high above it.
        if (uplift == 0 && Node.Position.Y < AirborneFrom)
            Node.Position = Node.Position with { Y = Maths.Lerp(Node.Position.Y, runwayHeight, SettleRate * Clock.Delta) };
    }

    private void Surge(in Controls controls)
    {
        var z = bodypoint.LocalPosition.Z;
        if (controls.Throttle)
            z = Maths.Lerp(z, body_startpos.Z + SurgeDistance, Clock.Delta);
        if (controls.Brake || !controls.Throttle)
            z = Maths.Lerp(z, body_startpos.Z, Clock.Delta);
        bodypoint.LocalPosition = body_startpos with { Z = z };
    }

    /// <summary>The raw turn axis; pitch, yaw and bank as shares of their full rates; the two speed buttons.</summary>
    private readonly record struct Controls(float Turn, float Pitch, float Yaw, float Bank, bool Throttle, bool Brake);
}
