namespace Talvoran.Game;

/// <summary>Twenty waves of enemy planes, with one life.</summary>
public sealed class SurvivalChanllenge : BaseTask
{
    /// <summary>The banner before a wave; the wave and the seconds go in.</summary>
    public static readonly Phrase WaveCountdown = new("第 {0} 波将在 {1} 秒后开始", "WAVE {0} BEGINS IN {1} S");

    private const int PrebuiltPlanes = 5;

    /// <summary>The wave that is announced or being fought, from 1.</summary>
    public int curwave;

    // For each wave, its planes and the index of their attribute record.
    private List<int> wavelist = [];
    private List<int> waveAttlist = [];

    public static SurvivalChanllenge? instance => Running as SurvivalChanllenge;

    public override void MyStart()
    {
        base.MyStart();
        (curwave, TasksController.instance.curwave) = (1, -1);
        var row = DataController.instance.surdata[GlobalInf.chanllenge_mode];
        (wavelist, waveAttlist) = (row.enemynum, row.enemyatt);
        AIPool.instance.creat_plane_random(Player.m_Transform, PrebuiltPlanes, 0);
        AIPool.instance.DisableAllAI();
    }

    public override void MyUpdate()
    {
        if (IsUnderWay(Opening.Fight))
            FinishState = Player.isdied;
    }

    public override void timeone() => Announce(Countdown(4));

    public override void timetwo() => Hud.show_hitinfo(Countdown(3));

    public override void timethree() => Hud.show_hitinfo(Countdown(2));

    public override void timefour()
    {
        Hud.show_hitinfo(Countdown(1));
        Hud.hitinfo_disappear();
        cread_wave_enemy();
    }

    public void cread_wave_enemy() =>
        AIPool.instance.creat_plane_random(Player.m_Transform, wavelist[curwave - 1], waveAttlist[curwave - 1]);

    /// <summary>The enemy pool's report of how many of its units are alive.</summary>
    public void CheckNum(int num)
    {
        if (num != 0 || timebegin)
            return;
        TasksController.instance.curwave = curwave - 1;
        if (curwave == GameSize.SurvivalWaves)
        {
            FinishState = true;
            return;
        }

        curwave++;
        BeginOpening();
    }

    private Phrase Countdown(int seconds) => WaveCountdown.Format(curwave, seconds);
}
