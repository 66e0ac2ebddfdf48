/*
 * In every step OnUpdate either looks for a target or checks the one it has, then marks all units,
 * refills the salvo's target list and reports the counts. The plane fires later in the step, in
 * OnAfterUpdate, so it finds that list already rebuilt. Distances and angles are taken from the
 * node given to initinfo, which must be called before there are units to measure.
 */
namespace Talvoran.Game;

// The player's choice of target, and what the enemies show on the HUD in every step.
public sealed partial class AIPool
{
    private const float AimConeDegrees = 30;
    private const int SalvoTargets = 3;

    private float playerFightDis;
    private Node? PlayerTra;

    /// <summary>The enemy that the gun's lead marker and the long-range lock follow.</summary>
    public AIController? curaimAI { get; private set; }

    /// <summary>Living enemies.</summary>
    public int ai_active_num { get; private set; }

    /// <summary>Living enemy buildings.</summary>
    public int build_num { get; private set; }

    private static UIController Hud => UIController.instance;

    /// <summary>The reach of the lead marker and of the salvo's locks.</summary>
    private float CloseRange => playerFightDis * 0.5f;

    public void initinfo(float dis, Node tra) => (playerFightDis, PlayerTra) = (dis, tra);

    /// <summary>Takes the nearest enemy before the player's nose.</summary>
    public void setCurAim()
    {
        var mindis = playerFightDis;
        curaimAI = null;
        foreach (var unit in Units)
        {
            // The limit shrinks to each unit accepted, so the nearest wins and a tie keeps the
            // earlier one. With a range of 2000 and units at 1500, 900 and 1200, the second is
            // chosen.
            if (!unit.isdie && DistanceTo(unit) < mindis && IsBeforeNose(unit) && BulletController.InviewPos(unit.Node.Position))
                (curaimAI, mindis) = (unit, DistanceTo(unit));
        }

        if (curaimAI is not null)
            return;
        Hud.setAIaim(default, false, AI_TYPE.aiplane);
        Hud.missileframe_yellow(default, 0, false);
    }

    /// <summary>Marks the chosen enemy, and keeps it until it dies or slips out of the sights.</summary>
    public void checkAIM()
    {
        if (curaimAI is not { } target)
            return;
        var distance = DistanceTo(target);
        if (distance <= CloseRange)
            target.showAim_ai();
        else
            Hud.setAIaim(default, false, AI_TYPE.aiplane);
        target.showMissileAI_yellow();

        // Tested after the marking, so a lost target is still marked in this step and the next one
        // starts a new search. InviewPos matters only for choosing a target, not for keeping it.
        if (target.isdie || distance > playerFightDis || !IsBeforeNose(target))
            curaimAI = null;
    }

    public void showflaghp_frame_dir()
    {
        // This is the plane's own list, emptied and refilled in place, so its contents last only
        // until the next step.
        var salvo = plane_smothfollow.instance.curAIList;
        salvo.Clear();
        (ai_active_num, build_num) = (0, 0);
        foreach (var unit in Units)
        {
            Mark(unit);
            var mayLock = salvo.Count < SalvoTargets && !unit.isdie && DistanceTo(unit) < CloseRange;
            // The HUD is told about every unit, even one that may not lock, and its answer decides
            // who joins the salvo.
            if (Hud.missilelockai_red(unit.TypeIndex, mayLock))
                salvo.Add(unit);
        }

        Hud.setred_flag_showbtn(salvo.Count > 0 && Hud.weaponUIcon.cur_missile > 0);
        ReportCounts();
    }

    protected override void OnUpdate()
    {
        if (curaimAI is null)
            setCurAim();
        else
            checkAIM();
        showflaghp_frame_dir();
    }

    private float DistanceTo(Unit unit) => Vector3.Distance(unit.Node.Position, PlayerTra!.Position);

    /// <summary>
    /// The limit holds to either side of the nose: 1000 ahead and 500 aside is about 27 degrees and
    /// passes, 600 aside is about 31 and fails.
    /// </summary>
    private bool IsBeforeNose(Unit unit) =>
        Maths.Angle(unit.Node.Position - PlayerTra!.Position, PlayerTra.Forward) <= AimConeDegrees;

    private void Mark(AIController unit)
    {
        if (unit.isdie)
        {
            unit.disappearhp_dir();
            unit.disappearframe();
            unit.minimapflag_dis();
            return;
        }

        unit.showHPanddir();
        unit.showframe();
        unit.minimapflag();
        // Relies on the caller having zeroed both counts. A building adds to both, so four planes
        // and two buildings give 6 and 2.
        ai_active_num++;
        build_num += unit.Kind.IsBuilding() ? 1 : 0;
    }

    private void ReportCounts()
    {
        if (GlobalInf.gamefirst)
            return;
        if (GlobalInf.gamemode == TASKMODE.level)
        {
            FightingTask.instance?.CheckNum(ai_active_num);
            return;
        }

        SurvivalChanllenge.instance?.CheckNum(ai_active_num);
        DefendTheBase.instance?.CheckbuildNum(build_num);
    }
}
