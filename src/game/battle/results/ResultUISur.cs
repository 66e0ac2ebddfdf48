namespace Talvoran.Game;

/// <summary>The result screen of survival, which pays by the last wave cleared.</summary>
public sealed class ResultUISur : ChallengeResultScreen
{
    private const int WavesForFanfare = 5;

    public required Node LongRunTitle { get; init; }

    public required Node ShortRunTitle { get; init; }

    public required WaveCount Waves { get; init; }

    protected override int AnalyticsKind => 1;

    private static SurData cursurdata => DataController.instance.surdata[Difficulty];

    /// <summary>The wave whose rewards are paid, from 0; a run that cleared none is paid for the first.</summary>
    private static int finishwave => Math.Max(WaveCount.Cleared - 1, 0);

    protected override void init_ui_info()
    {
        Waves.initinfo();
        var isLongRun = WaveCount.Cleared >= WavesForFanfare;
        LongRunTitle.Show(isLongRun);
        ShortRunTitle.Show(!isLongRun);
        if (isLongRun)
            AudioController.instance.play(AudioType.UI_gameover_suc);
    }

    protected override void rewardShow()
    {
        var drop = new DropItem { dropid = cursurdata.piecelist[finishwave], gailv = cursurdata.gailvlist[finishwave] };
        var diamonds = Math.Max(1, cursurdata.gemlist[finishwave]);
        Pay(new(cursurdata.explist[finishwave], cursurdata.moneylist[finishwave], diamonds, drop));
        Progress.setsurbestwave(Difficulty, WaveCount.Cleared);
        Platform.flurryEvent_sur(WaveCount.Cleared);
    }

    protected override void saveAchi() => Progress.saveitemachi(Achievements.BestWave + Difficulty, WaveCount.Cleared);
}
