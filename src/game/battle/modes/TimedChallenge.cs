/*
 * Runs a match on a countdown. MyStart has the mode create its units and then disables them,
 * timethree enables them, and MyUpdate counts down, brings back downed planes and finishes the
 * match at zero. A mode supplies its greeting and SetUp, which must set planeatt before it calls
 * CreateTeams.
 */
namespace Talvoran.Game;

/// <summary>A match against the clock in which every downed plane, the player's too, returns to the fight.</summary>
public abstract class TimedChallenge(Phrase greeting) : BaseTask
{
    private const int TeamSize = 5;
    private const float ReturnIntervalSeconds = 1;
    private const float RespawnSeconds = 5;

    /// <summary>The index of every plane's <see cref="Attribute"/>.</summary>
    public int planeatt;

    private readonly RespawnCountdown respawn = new(RespawnSeconds);
    private float timecheck;

    protected static DataController Data => DataController.instance;

    public sealed override void MyStart()
    {
        base.MyStart();
        SetUp(GlobalInf.chanllenge_mode);
        // Must follow SetUp, so that the units just created wait for timethree.
        AIPool.instance.DisableAllAI();
        FriendPool.instance.DisableAllFri();
    }

    public sealed override void MyUpdate()
    {
        if (!IsUnderWay(Opening.Match))
            return;
        TimeCal -= Clock.Delta;
        Hud.show_time(TimeCal);
        // At zero the update stops here, so no plane returns to a finished match.
        FinishState = TimeCal <= 0;
        if (FinishState)
            return;

        timecheck += Clock.Delta;
        if (timecheck > ReturnIntervalSeconds)
        {
            // Dropping the overshoot makes the returns slightly more than a second apart.
            timecheck = 0;
            AIPool.instance.aiplane_reset(Player.m_Transform);
            FriendPool.instance.friplane_reset(Player.m_Transform);
        }

        respawn.Update();
    }

    public sealed override void MyEnd()
    {
        base.MyEnd();
        // A match can end while the player is down, which would leave the countdown on the lower
        // banner.
        respawn.Clear();
    }

    public override void timeone() => Announce(greeting);

    public override void timethree()
    {
        Hud.hitinfo_disappear();
        AIPool.instance.EnableAllAI();
        FriendPool.instance.EnableAllFri();
    }

    /// <summary>Creates the match's units; they stay hidden until the opening is over.</summary>
    protected abstract void SetUp(int difficulty);

    protected void CreateTeams()
    {
        // The player fills the fifth place: 5 - 1 = 4 friends against 5 enemies.
        FriendPool.instance.creat_plane_random(Player.m_Transform, TeamSize - 1, planeatt);
        AIPool.instance.creat_plane_fixed(TeamSize, planeatt, Data.AIStartPos);
    }
}
