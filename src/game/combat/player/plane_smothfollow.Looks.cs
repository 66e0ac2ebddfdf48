/*
 * Steering, throttle, speed and height are turned here into motion, light and sound. While the
 * player lives and the battle runs, OnUpdate calls MoveControlSurfaces and then ShowSpeed.
 * Surfaces, flames, speed lines and zoom move by a share of Clock.Delta in each call, so a motion
 * needs many steps to finish. The speed lines take part only after set_speedeffect has supplied
 * them.
 */
namespace Talvoran.Game;

// What shows the plane's handling and speed: control surfaces, flames, vapour, speed lines, zoom and the engine's note.
public sealed partial class plane_smothfollow
{
    private const float FlameSpeed = 120;
    private const float LongFlame = 1.3f;
    private const float VapourHeight = 500;
    private const float RushSpeed = 140;
    private const float SpeedLinesHeight = 200;
    private const float CruiseFieldOfView = 60;
    private const float ThrottleFieldOfView = 75;
    private const float KeyThreshold = 0.5f;

    // Where the speed lines sit before the camera, at rest and at speed.
    private static readonly Vector3 nearpos = Vector3.Zero;
    private static readonly Vector3 farpos = new(0, 0, 4.5f);

    /// <summary>The ailerons.</summary>
    public Node? leftblank, rightblank;

    /// <summary>The elevators.</summary>
    public Node? leftempennage, rightempennage;

    /// <summary>Full deflection of the elevators and of the ailerons, in degrees.</summary>
    public required float empennage_angle, flank_angle;

    /// <summary>The engine flames.</summary>
    public Node? left_jet, right_jet;

    /// <summary>The wing tips' vapour.</summary>
    public required Node speedsmoke;

    private Node? speedeffect;

    public void set_speedeffect(Node speedLines)
    {
        // As the camera's child the effect moves with the view, so nearpos and farpos are offsets
        // from the camera.
        speedeffect = mainCam.Node.AddChild(speedLines);
        set_speedpos();
    }

    public void set_speedpos()
    {
        if (speedeffect is not null)
            (speedeffect.LocalPosition, speedeffect.LocalRotation) = (nearpos, Quaternion.Identity);
    }

    /// <summary>Moves the elevators straight from the keys.</summary>
    public void rotate_empennage() => MoveElevators(Input.KeyStick.Y, KeyThreshold);

    /// <summary>Moves the ailerons straight from the keys.</summary>
    public void rotate_flank() => MoveAilerons(Input.KeyStick.X, KeyThreshold);

    private static void Deflect(Node? surface, float input, float threshold, float fullAngle)
    {
        if (surface is null)
            return;
        // Input at or above the threshold sets a goal in proportion; anything less sends the
        // surface back to 0 at half the rate. With a full angle of 20 and a threshold of 0.5, an
        // input of 0.5 aims for 10 degrees and 0.4 for 0.
        var (wanted, rate) = MathF.Abs(input) >= threshold ? (input * fullAngle, 4) : (0, 2);
        var angles = surface.LocalEuler;
        surface.LocalEuler = angles with { X = Maths.LerpAngle(angles.X, wanted, Clock.Delta * rate) };
    }

    /// <summary>
    /// Only Z is eased, while X and Y are set to 1. From 1 towards 1.3, a step of 0.1 seconds gives
    /// 1.03.
    /// </summary>
    private static void Stretch(Node? flame, float length) =>
        flame?.LocalScale = new(1, 1, Maths.Lerp(flame.LocalScale.Z, length, Clock.Delta));

    private void MoveControlSurfaces(Vector2 input, float threshold)
    {
        MoveElevators(input.Y, threshold);
        MoveAilerons(input.X, threshold);
    }

    private void MoveElevators(float pitch, float threshold)
    {
        Deflect(leftempennage, pitch, threshold, -empennage_angle);
        Deflect(rightempennage, pitch, threshold, -empennage_angle);
    }

    private void MoveAilerons(float turn, float threshold)
    {
        // Opposite signs turn the ailerons against each other; the elevators share one sign and
        // move together.
        Deflect(leftblank, turn, threshold, -flank_angle);
        Deflect(rightblank, turn, threshold, flank_angle);
    }

    private void ShowSpeed()
    {
        var (height, speed, delta) = (plane_body.Position.Y, Pivot.speed, Clock.Delta);
        // Speed alone keeps the flames long after the throttle is released, until it falls to 120.
        var isBurning = accflag || speed > FlameSpeed;
        speedsmoke.Show(isBurning && height > VapourHeight && GlobalInf.ishavespeedsmoke);
        if (!groundtrigger.triggered && GlobalInf.CurrentQuality > Quality.Low)
        {
            Stretch(left_jet, isBurning ? LongFlame : 1);
            Stretch(right_jet, isBurning ? LongFlame : 1);
        }

        var isRushing = accflag && speed > RushSpeed && height > SpeedLinesHeight;
        speedeffect?.LocalPosition = Maths.Lerp(speedeffect.LocalPosition, isRushing ? farpos : nearpos, delta);

        var (fieldOfView, zoomRate) = accflag ? (ThrottleFieldOfView, 0.4f) : (CruiseFieldOfView, 0.2f);
        mainCam.FieldOfView = Maths.Lerp(mainCam.FieldOfView, fieldOfView, delta * zoomRate);
        nearCam?.FieldOfView = mainCam.FieldOfView;

        // At 140 or below neither call is made, so the pitch stays as it was.
        if (speed > RushSpeed && accflag)
            AudioController.instance.setpitch_acc();
        else if (speed > RushSpeed)
            AudioController.instance.setpitch_dec();
    }
}
