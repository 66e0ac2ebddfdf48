namespace Talvoran.Game;

/// <summary>
/// The on-screen stick, which the stick keys press as a finger would, and the reader of the tilt. Its own node stays
/// shown while the stick's widgets come and go.
/// </summary>
public sealed class Joystick : Component
{
    private const float IdleAlpha = 0.3f;
    private const float SmoothingRate = 10;
    private const float TiltPitchGain = 6;
    private const float TiltTurnGain = 4;
    private const float TiltDeadZone = 0.1f;

    /// <summary>The smoothed stick: x turns right, y lowers the nose.</summary>
    public static Vector2 joystickAxis;

    /// <summary>The smoothed tilt: x lowers the nose, y turns right.</summary>
    public static Vector2 gravityAxis;

    /// <summary>The stick before smoothing.</summary>
    public static Vector2 joystickend;

    /// <summary>The area in which a finger takes hold of the stick.</summary>
    public required Button joyStickAreaBtn;

    /// <summary>The knob and the ring: siblings, which rest where the ring is laid out.</summary>
    public required Widget insideCircle, outsideCircle;

    public required Widget allstick;
    public required Curve gravityCurve;

    /// <summary>What the accelerometer reads in a device that is held at rest, negated.</summary>
    public float gravityOffsetX = 0.6f;

    private Vector2 defaultCenter;
    private Vector2 center;
    private Touch? currentTouch;
    // In screen pixels, so that a shaking HUD does not move the stick under the finger.
    private Vector2 gripPoint;
    private Touch? keyFinger;

    static Joystick() => ProcessState.Track(() => joystickAxis = gravityAxis = joystickend = default);

    /// <summary>The input of the chosen control type: x turns right, y lowers the nose.</summary>
    public static Vector2 Steering =>
        GlobalInf.PlaneCtrlType == PLANECTRLTYPE.BUTTON ? joystickAxis : new(gravityAxis.Y, gravityAxis.X);

    public bool isPressed => currentTouch is not null;

    /// <summary>The finger's travel for full deflection, in widget units.</summary>
    public float radius => (int)outsideCircle.Width / 2;

    protected override int UpdateOrder => BattleOrder.Stick;

    public void OnBtnPress(Button area, bool ispress)
    {
        if (ispress && area.Finger is { } finger)
            Grip(finger);
        else
            LetGo();
    }

    public void SetCenter(Vector2 position)
    {
        center = position;
        SetOutsideCircle(position);
        SetInsideCircle(position);
    }

    public void SetInsideCircle(Vector2 position) => insideCircle.Node.LocalPosition = new(position, 0);

    public void SetOutsideCircle(Vector2 position) => outsideCircle.Node.LocalPosition = new(position, 0);

    /// <summary>Applies the pitch setting to the raw stick and smooths it.</summary>
    public void setjoystick()
    {
        if (!GlobalInf.isinverty)
            joystickend.Y = -joystickend.Y;
        joystickAxis = Maths.Lerp(joystickAxis, joystickend, Clock.Delta * SmoothingRate);
    }

    protected override void OnWake()
    {
        defaultCenter = outsideCircle.Node.LocalPosition.XY();
        joyStickAreaBtn.Pressed += OnBtnPress;
    }

    protected override void OnShow() => LetGo();

    protected override void OnUpdate()
    {
        FollowKeys();
        if (GlobalInf.PlaneCtrlType == PLANECTRLTYPE.GRAVITY)
            ReadTilt();
        else if (joyStickAreaBtn.Finger is { } finger)
            ReadFinger(finger);
    }

    private void FollowKeys()
    {
        var isWanted = Input.KeyStick != default && joyStickAreaBtn.IsReachable;
        if (keyFinger is not null && (!isWanted || !joyStickAreaBtn.IsHeld))
        {
            joyStickAreaBtn.Release(keyFinger);
            keyFinger = null;
        }

        if (isWanted && !joyStickAreaBtn.IsHeld)
            joyStickAreaBtn.Press(keyFinger = new(Input.MouseFinger, Display.ToScreen(outsideCircle.Node.Position.XY())));
        keyFinger?.Position = keyFinger.Start + Input.KeyStick * (radius * GlobalInf.ratioReltoUI);
    }

    private void ReadTilt()
    {
        var reading = Input.Acceleration;
        var pitch = gravityCurve.Evaluate((reading.Y + gravityOffsetX) * TiltPitchGain);
        var turn = gravityCurve.Evaluate(reading.X * TiltTurnGain);
        var gravityend = new Vector2(pitch, MathF.Abs(turn) < TiltDeadZone ? 0 : turn);
        gravityAxis = Maths.Lerp(gravityAxis, gravityend, Clock.Delta * SmoothingRate);

        // The wings only level themselves at exactly 0, which smoothing alone never reaches.
        if (gravityend.Y == 0 && MathF.Abs(gravityAxis.Y) < TiltDeadZone / 10)
            gravityAxis.Y = 0;
    }

    private void ReadFinger(Touch finger)
    {
        // The first finger has lifted while a second one rests in the area.
        if (finger != currentTouch)
            Grip(finger);

        var dir = (finger.Position - gripPoint) / GlobalInf.ratioReltoUI;
        joystickend = dir.LengthSquared() > radius * radius ? dir.Normalized() : dir / radius;
        SetInsideCircle(center + joystickend * radius);
        setjoystick();

        // Likewise for a turn key that is let go while a pitch key keeps the stick held.
        if (joystickend.X == 0 && MathF.Abs(joystickAxis.X) < TiltDeadZone / 10)
            joystickAxis.X = 0;
    }

    /// <summary>The stick centres itself wherever the finger lands.</summary>
    private void Grip(Touch finger)
    {
        (currentTouch, gripPoint) = (finger, finger.Position);
        allstick.ShowAt(1);
        SetCenter(outsideCircle.Node.Parent!.ToLocal(new(Display.ToUi(gripPoint), 0)).XY());
    }

    private void LetGo()
    {
        (currentTouch, joystickAxis, joystickend, allstick.Alpha) = (null, default, default, IdleAlpha);
        SetCenter(defaultCenter);
    }
}
