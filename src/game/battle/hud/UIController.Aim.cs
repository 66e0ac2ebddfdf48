namespace Talvoran.Game;

// The gun's aim assist and the missile locks, which hand the plane its targets.
// A frame's node is shown while its unit is on screen; its sprite is enabled while that frame is the one to stand for it.
public sealed partial class UIController
{
    // How near the reticle catches a target, in widget units.
    private const float PlaneCatchRadius = 45;
    private const float SurfaceCatchRadius = 30;

    // In widget units too, so that the circle covers the same share of any window.
    private const float LockRadius = 225;

    public static readonly Color SearchingColor = Color.Hex(0x5dff8a);
    public static readonly Color yellowcolor = new(1, 198 / 255f, 0);

    /// <summary>The gun's reticle.</summary>
    public required Sprite playerAimFlag;

    /// <summary>The lead marker: where to aim so that the bullets meet the target.</summary>
    public required Sprite aiAimFlag;

    // Each enemy slot's multi-target lock.
    public required Slots<Sprite> frameflags_red;
    public required Slots<Tween> frameflagsAnima;

    // The one long-range lock.
    public required Sprite frameflag_yellow;
    public required Tween yellow_frameAnima;

    // The lock marks on the two missile buttons.
    public required Sprite missile_red_flag, missile_yellow_flag;

    /// <summary>There is a lead point to test the reticle against.</summary>
    public bool ishaveAim;

    private bool curai_isplane;

    // Where each enemy slot's unit is, before its frame stepped aside from the controls and readouts: the locks go by
    // the unit, or a target over a readout could not be locked.
    private readonly List<Vector3> unitPoints = [];

    // The slot under the long-range lock.
    private int? yellowSlot;

    private bool playanima_yes => yellowSlot is not null;

    private float aimcheck_dis => curai_isplane ? PlaneCatchRadius : SurfaceCatchRadius;

    public void SetPlayerAim(Vector3 aimpos, bool istrue) => Place(playerAimFlag, istrue ? aimpos : default, istrue);

    public void appearPlayeraim() => playerAimFlag.Enabled = true;

    public void disPlayeraim() => playerAimFlag.Enabled = false;

    public void setAIaim(Vector3 aiaimpos, bool istrue, AI_TYPE typeai)
    {
        (ishaveAim, curai_isplane) = (istrue, istrue && typeai == AI_TYPE.aiplane);
        PlaceClear(aiAimFlag, istrue ? aiaimpos : default, curai_isplane);
        CatchGunTarget(false);
    }

    public void bulletfocusAIM() => CatchGunTarget(DistanceToReticle(aiAimFlag.Node.LocalPosition) < aimcheck_dis);

    /// <returns>True when the slot's unit is locked for the multi-target missiles.</returns>
    public bool missilelockai_red(int num, bool istrue)
    {
        var (frame, red) = (frameflags[num], frameflags_red[num]);
        var isLocked = istrue && ishavemultiple && frame.Node.IsShown && IsInLockCircle(num);
        if (isLocked && !red.Enabled)
            frameflagsAnima[num].Replay();
        if (isLocked)
            red.Color = Player.curAIList.Count < weaponUIcon.cur_missile ? Color.Red : Color.White;
        red.Enabled = isLocked;
        frame.Enabled = !isLocked && num != yellowSlot;
        keepclear.Apply(frame);
        return isLocked;
    }

    public void setred_flag_showbtn(bool state) => missile_red_flag.Enabled = state;

    public void missileframe_yellow(Vector3 framepos, int num, bool istrue)
    {
        var isLocked = istrue && ishavesingle && IsInLockCircle(num);
        var isArmed = isLocked && weaponUIcon.cur_singlemissile > 0;
        Place(frameflag_yellow, isLocked ? framepos : default, isLocked);
        if (isLocked && !playanima_yes)
            yellow_frameAnima.Replay();
        keepclear.Apply(frameflag_yellow);
        if (istrue)
            frameflags[num].Enabled = !isLocked && !frameflags_red[num].Enabled;

        yellowSlot = isLocked ? num : null;
        frameflag_yellow.Color = isArmed ? yellowcolor : Color.White;
        missile_yellow_flag.Enabled = isArmed;
        Player.missileCurAi = isArmed ? AIPool.instance.curaimAI : null;
    }

    private void CatchGunTarget(bool isCaught)
    {
        playerAimFlag.Color = isCaught ? Color.Red : SearchingColor;
        Player.curAI = isCaught ? AIPool.instance.curaimAI : null;
    }

    // A frame that was arranged by hand has no point of its own.
    private bool IsInLockCircle(int slot) =>
        DistanceToReticle(slot < unitPoints.Count ? unitPoints[slot] : frameflags[slot].Node.LocalPosition) < LockRadius;

    private float DistanceToReticle(Vector3 point) => Vector3.Distance(point, playerAimFlag.Node.LocalPosition);
}
