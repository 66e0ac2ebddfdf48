/*
 * Runs its lessons in order: MyUpdate opens the one at curstep with BeginLesson, then polls its
 * condition each frame and moves on once that is true. The hints share stoptime and disflag, which
 * ShowHint resets, so both refer to the latest hint. Prompt freezes the clock at a control, and
 * Resume must follow or the battle stands still. The last lesson has its own sequence in
 * TeachWeapons, kept in step4_index. The enemy's death calls Finish, after which TasksController
 * ends the battle and calls MyEnd.
 */
namespace Talvoran.Game;

/// <summary>The first battle: five lessons from the runway to a kill. Time stands still until a control is tried.</summary>
public sealed class GuideTask : BaseTask
{
    public static readonly Phrase WelcomeHint = new("欢迎来到Talvoran，\n让我们一起来学习如何飞行和战斗！", "WELCOME TO TALVORAN! LET'S LEARN TO FLY AND FIGHT");
    public static readonly Phrase ThrottleHint = new("让飞机起飞！请按下加速按钮！", "TAKE OFF! PRESS THE THROTTLE BUTTON! · HOLD [Z] OR [SHIFT]");
    public static readonly Phrase PullUpHint = new("推动操纵杆以起飞", "PUSH THE STICK TO LIFT OFF · [W] OR [↑] CLIMBS");
    public static readonly Phrase FlyToHint = new("现在前往目标地点。\n它在小地图上显示", "NOW FLY TO THE TARGET POINT: THE MINIMAP SHOWS IT · STEER WITH [W] [A] [S] [D] THROUGH THE AMBER RING");
    public static readonly Phrase EnemyHint = new("干得好！现在敌人来了，\n控制操纵杆瞄准敌人", "WELL DONE! HERE COMES THE ENEMY: AIM AT IT WITH THE STICK · PUT THE RETICLE ON THE YELLOW MARK");
    public static readonly Phrase AimHint = new("控制操纵杆瞄准敌人，然后开火！", "AIM AT THE ENEMY WITH THE STICK, THEN FIRE! · PUT THE RETICLE ON THE YELLOW MARK");
    public static readonly Phrase GunHint = new("点击机枪按钮并开火！", "CLICK THE GUN BUTTON AND FIRE! · HOLD [J] OR [SPACE]");
    public static readonly Phrase MissileHint = new("点击导弹按钮并开火！", "CLICK THE MISSILE BUTTON AND FIRE! · PRESS [L]");

    private const int Lessons = 5;
    private const int EnemyRange = 8000;
    private const float WelcomeSeconds = 3;
    private const float ClimbSpeed = 140;
    private const float PulledStick = -0.5f;
    private const float ClimbSeconds = 6;
    private const float HintSeconds = 4;
    private const float ReminderSeconds = 10;
    private const float StrayedFromPoint = 2000;
    private const float StrayedFromFight = 3000;
    private const float MissileLessonHealth = 0.5f;
    private const float RespawnSeconds = 3;
    /// <summary>
    /// These follow on from the lesson numbers 0 to 4, which BeginLesson sends to the same
    /// analytics call.
    /// </summary>
    private const int GunFiredEvent = 5, MissileFiredEvent = 6;

    /// <summary>The goal ring of the fly-to lesson.</summary>
    public required Node desobj;
    public Vector3 despos;

    /// <summary>The lesson that is running, from 0.</summary>
    public int curstep;

    /// <summary>In the last lesson: 0 fire the gun, 1 halve the enemy's health, 2 fire a missile, 3 finish it.</summary>
    public int step4_index;
    public AIController? curaiplane;

    // For each lesson, whether it is done and whether it has begun.
    private readonly bool[] stepflag = new bool[Lessons];
    private readonly bool[] showinfoflag = new bool[Lessons];
    private readonly RespawnCountdown respawn = new(RespawnSeconds);

    // The hint has been faded out.
    private bool disflag;
    private bool showgunflag, showmissileflag;

    public static GuideTask? instance => Running as GuideTask;

    private static GameGuideUI Overlay => GameUIController.instance.gameguideui;

    private static PlaneMoveController Flight => PlaneMoveController.instance;

    public override void MyStart()
    {
        Overlay.stepstart();
        base.MyStart();
        // Builds the enemy in the first pass, behind the loading panel, and disables it at once,
        // so that the last lesson's spawn finds a plane ready in the pool.
        SpawnEnemy();
        AIPool.instance.DisableAllAI();
    }

    public override void MyUpdate()
    {
        // The last lesson calls Finish before curstep grows to 5, which is past the end of both
        // flag arrays; this return keeps that index from being used.
        if (FinishState)
            return;
        if (!showinfoflag[curstep])
            BeginLesson();

        stepflag[curstep] = curstep switch
        {
            0 => (stoptime += Clock.Delta) > WelcomeSeconds,
            1 => HasGainedSpeed(),
            2 => HasClimbed(),
            3 => HasReachedPoint(),
            _ => HasShotDownEnemy(),
        };
        if (stepflag[curstep])
            curstep++;
        respawn.Update();
    }

    /// <summary>
    /// TasksController calls this for a battle won or lost, but Abandon alone does not, and then
    /// setgamefirst is not called. The ring is hidden here too because the battle can end during
    /// the fly-to lesson.
    /// </summary>
    public override void MyEnd()
    {
        base.MyEnd();
        HideDestination();
        respawn.Clear();
        GamePlayerprefs.instance.setgamefirst();
    }

    private static void SpawnEnemy() => AIPool.instance.creat_plane_random(Player.m_Transform, 1, 0);

    private static void Resume()
    {
        Clock.TimeScale = 1;
        Overlay.disappear_finger();
    }

    private void BeginLesson()
    {
        showinfoflag[curstep] = true;
        Platform.flurryEvent_guide_first_game(curstep);
        switch (curstep)
        {
            case 0:
                ShowHint(WelcomeHint);
                GlobalInf.flyrange_AI = EnemyRange;
                break;
            case 1:
                ShowHint(ThrottleHint);
                Overlay.step1();
                break;
            case 2:
                Prompt(PullUpHint, Overlay.step2);
                break;
            case 3:
                ShowHint(FlyToHint);
                Overlay.step3();
                despos = Player.GetForwardpos();
                Destination.Mark(desobj, despos);
                break;
            default:
                ShowHint(EnemyHint);
                // Stays false until TeachWeapons sees the enemy below half health and turns to the
                // missile.
                Hud.ishavesingle = false;
                SpawnEnemy();
                // Must follow the spawn, and HasShotDownEnemy needs it in this same frame.
                curaiplane = AIPool.instance.AIList[0];
                break;
        }
    }

    private bool HasGainedSpeed()
    {
        // Time runs only while accflagstate is set, so losing it freezes the scene again. The
        // lesson needs flag and speed together: 140 with the flag passes, 139 does not.
        Clock.TimeScale = Flight.accflagstate ? 1 : 0;
        if (!Flight.accflagstate || Flight.speed < ClimbSpeed)
            return false;
        Resume();
        return true;
    }

    private bool HasClimbed()
    {
        // Here disflag also marks that the stick has been tried: ShowHint cleared it and FadeHint
        // sets it, so this block runs once. A Y of -0.6 passes, -0.5 does not.
        if (!disflag && Joystick.joystickend.Y < PulledStick)
        {
            Resume();
            Overlay.disappear_dir();
            FadeHint();
        }

        return (stoptime += Clock.Delta) > ClimbSeconds;
    }

    private bool HasReachedPoint()
    {
        Remind(FlyToHint, StrayedFromPoint);
        Destination.Show(despos);
        if (!Destination.IsReached(despos))
            return false;
        HideDestination();
        FadeHint();
        return true;
    }

    private bool HasShotDownEnemy()
    {
        Remind(AimHint, StrayedFromFight);
        TeachWeapons(curaiplane!);
        // Death ends the lesson at whatever step4_index it comes, so a quick kill with the gun
        // skips the missile part.
        if (!curaiplane!.isdie)
            return false;

        // The enemy may fall in the very frame of a prompt, and the result would never come in frozen time.
        Resume();
        FadeHint();
        Finish(success: true);
        Overlay.disable();
        return true;
    }

    // A prompt waits for the button, not for the plane's fire flag, which the last round clears.
    private void TeachWeapons(AIController enemy)
    {
        // At most one case runs per frame, so a prompt and its answer are handled in different
        // frames. At index 3 nothing matches, and only the enemy's death is awaited.
        switch (step4_index)
        {
            // The pools clear curAI and the HUD sets it, so this test relies on the tasks updating
            // after the HUD, as BattleOrder.Tasks arranges.
            case 0 when !showgunflag && Player.curAI is not null:
                showgunflag = true;
                Prompt(GunHint, Overlay.step4_gun);
                break;
            case 0 when showgunflag && Hud.weaponUIcon.recgun:
                PassPrompt(GunFiredEvent);
                break;
            // With a MaxHP of 300 this waits for 149 or less; 150 is not yet below half.
            case 1 when enemy.health_con.CurrentHP < enemy.health_con.MaxHP * MissileLessonHealth:
                step4_index++;
                Hud.ishavesingle = true;
                break;
            case 2 when !showmissileflag && Player.missileCurAi is not null:
                showmissileflag = true;
                Prompt(MissileHint, Overlay.step4_missile);
                break;
            case 2 when showmissileflag && Hud.weaponUIcon.recsinglemissile:
                PassPrompt(MissileFiredEvent);
                break;
        }
    }

    private void Prompt(Phrase hint, Action pointAtControl)
    {
        pointAtControl();
        ShowHint(hint);
        Clock.TimeScale = 0;
    }

    private void PassPrompt(int analyticsEvent)
    {
        Resume();
        step4_index++;
        Platform.flurryEvent_guide_first_game(analyticsEvent);
    }

    private void ShowHint(Phrase hint)
    {
        Announce(hint);
        (stoptime, disflag) = (0, false);
    }

    private void FadeHint()
    {
        if (!disflag)
            Hud.hitinfo_disappear();
        disflag = true;
    }

    /// <summary>Fades the hint once it has been read, and brings one back to a player who has strayed.</summary>
    private void Remind(Phrase hint, float strayedDistance)
    {
        // The hint fades after 4 seconds. After 10, a plane too far from despos gets it back,
        // which zeroes stoptime, so it fades 4 seconds later and can return after another 10. The
        // fight also measures from despos, the point reached in the lesson before.
        stoptime += Clock.Delta;
        if (stoptime > HintSeconds && !disflag)
            FadeHint();
        else if (stoptime > ReminderSeconds && Vector3.Distance(Flight.m_transform.Position, despos) > strayedDistance)
            ShowHint(hint);
    }

    private void HideDestination()
    {
        Destination.Hide();
        desobj.Hide();
    }
}
