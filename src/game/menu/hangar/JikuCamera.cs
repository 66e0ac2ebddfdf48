namespace Talvoran.Game;

/// <summary>The hangar's camera: still while the turntable turns, orbiting after the finger in the full-screen view.</summary>
public sealed class JikuCamera : Component
{
    public const string OpenTrigger = "aircraftsPopOpen";
    public const string CloseTrigger = "aircraftsPopClose";
    public const float LowestPitch = -30;
    public const float HighestPitch = 10;

    private const float TurntableDegreesPerSecond = -5;
    private const float LevellingPerSecond = 1.5f;
    private const float InertiaKeptPerStep = 0.95f;

    // Degrees for each widget unit, so that a drag feels the same in a window of any size.
    private const float sensitivityX = 0.5f;
    private const float sensitivityY = 0.5f;

    // A longer step is no drag: another finger has taken over, or the pointer has come back into the window.
    private const float LongestTouchUnits = 100;
    private const float LongestMouseUnits = 1000;

    /// <summary>The pivot that carries the camera.</summary>
    public required Node m_trans;
    /// <summary>The turntable.</summary>
    public required Node postra;
    public required Animator animator;

    /// <summary>The last step of the drag in degrees, which goes on as inertia.</summary>
    private float speedx, speedy;
    private float lerpRotationY;
    private float lerpPercent = 1;

    public float rotationX { get; private set; }

    /// <summary>Negative looks down on the plane.</summary>
    public float rotationY { get; private set; }

    /// <summary>The turntable turns, and drags are ignored.</summary>
    public bool lockCamera { get; private set; } = true;

    public void startfun()
    {
        animator.Trigger(OpenTrigger);
        Delay(animator.FirstClipLength, startset);
    }

    public void ResetRotate()
    {
        CancelDelayed(startset);
        (lockCamera, lerpPercent, lerpRotationY, speedx, speedy) = (true, 0, rotationY, 0, 0);
        endanima();
    }

    // A new visit begins from the front, where the planes are stood to be seen from.
    protected override void OnShow() => doRotate(-rotationX, -rotationY);

    protected override void OnUpdate()
    {
        if (lockCamera)
        {
            postra.TurnAbout(Vector3.UnitY, TurntableDegreesPerSecond * Clock.Delta);
            lerpPercent = Maths.Clamp01(lerpPercent + Clock.Delta * LevellingPerSecond);
            doRotate(0, Maths.Lerp(lerpRotationY, 0, lerpPercent) - rotationY);
        }
        else if (Input.Touches is [var touch, ..] && !(touch.Ended && touch.Delta == default))
        {
            var longest = touch.Id == Input.MouseFinger ? LongestMouseUnits : LongestTouchUnits;
            var step = touch.Delta / Display.PixelsPerUnit;
            (speedx, speedy) = step.Length() < longest ? (step.X * sensitivityX, step.Y * sensitivityY) : (0, 0);
            doRotate(speedx, speedy);
        }
        else
        {
            doRotate(speedx, speedy);
            (speedx, speedy) = (speedx * InertiaKeptPerStep, speedy * InertiaKeptPerStep);
        }
    }

    private void startset() => lockCamera = false;

    private void endanima() => animator.Trigger(CloseTrigger);

    private void doRotate(float yaw, float pitch)
    {
        rotationX = (rotationX + yaw) % 360;
        rotationY = Math.Clamp(rotationY + pitch, LowestPitch, HighestPitch);
        m_trans.LocalEuler = new(-rotationY, rotationX, 0);
    }
}
