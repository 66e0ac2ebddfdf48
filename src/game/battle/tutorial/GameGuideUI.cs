/*
 * Hides the HUD's groups in stepstart, then shows them again as GuideTask calls the step methods.
 * PointAt shows a control and moves the one finger beside it; the arrow joins it for the stick
 * alone. Both pointers are lent to the control's parent, and PutAway brings them back to
 * panelparent. The overlay's own node shows from step1 until disable.
 */
namespace Talvoran.Game;

/// <summary>The tutorial's overlay: it hides the HUD's controls, brings them back one by one and points at them.</summary>
public sealed class GameGuideUI : Component
{
    private const float ThrottleFingerDegrees = 36;

    private static readonly Vector3 ThrottleOffset = new(10, 30, 0);
    private static readonly Vector3 StickOffset = new(125, 100, 0);
    private static readonly Vector3 StickArrowOffset = new(125, 132, 0);
    private static readonly Vector3 WeaponOffset = new(0, -20, 0);

    public required Node fingerflag;
    public required Widget fingerwi;
    public required PositionTween fingeranima;
    public required Node dirflag;
    public required Widget dirwi;

    /// <summary>Where the finger and the arrow wait while hidden.</summary>
    public required Node panelparent;

    // The groups of the HUD.
    public required Node gunweaponobj, missileobj, minimapobj, joystickobj, speedobj, pauseobj, midviewobj, setobj;

    /// <summary>The control pointed at.</summary>
    public Node? curshow;

    public Node uiobj => Node;

    public void stepstart()
    {
        foreach (var group in (Node[])[gunweaponobj, missileobj, minimapobj, joystickobj, speedobj, pauseobj, midviewobj, setobj])
            group.Hide();
    }

    public void enable() => uiobj.Show();

    public void disable() => uiobj.Hide();

    public void step1()
    {
        enable();
        midviewobj.Show();
        PointAt(speedobj, ThrottleOffset, ThrottleFingerDegrees);
    }

    public void step2()
    {
        PutBeside(joystickobj, dirflag, StickArrowOffset);
        dirwi.ShowAt(1);
        PointAt(joystickobj, StickOffset);
        fingeranima.Replay();
    }

    public void step3()
    {
        fingeranima.JumpTo(0);
        minimapobj.Show();
    }

    public void step4_gun() => PointAt(gunweaponobj, WeaponOffset);

    public void step4_missile() => PointAt(missileobj, WeaponOffset);

    public void disappear_finger() => PutAway(fingerflag, fingerwi);

    public void disappear_dir() => PutAway(dirflag, dirwi);

    /// <summary>
    /// Moves the pointer under the control's parent, so that both local positions are in one space:
    /// a control at (100, 50, 0) with WeaponOffset puts the finger at (100, 30, 0). The control
    /// must have a parent.
    /// </summary>
    private static void PutBeside(Node control, Node pointer, Vector3 offset) =>
        control.Parent!.AddChild(pointer).LocalPosition = control.LocalPosition + offset;

    private void PointAt(Node control, Vector3 offset, float degrees = 0)
    {
        curshow = control;
        control.Show();
        PutBeside(control, fingerflag, offset);
        // Set on every call, so that the throttle's tilt does not carry over to the next control.
        fingerflag.LocalEuler = new(0, 0, degrees);
        fingerwi.ShowAt(1);
    }

    /// <summary>
    /// GuideTask also calls this for a finger that is already away, so a repeated call must do no
    /// harm.
    /// </summary>
    private void PutAway(Node pointer, Widget picture)
    {
        picture.ShowAt(0);
        panelparent.AddChild(pointer);
    }
}
