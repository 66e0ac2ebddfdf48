namespace Talvoran.Game;

/// <summary>The result screen of survival, which pays by the last wave cleared.</summary>
public sealed class ResultUISur : ChallengeResultScreen
{
    private const int WavesForFanfare = 5;

    public required Node LongRunTitle { get; init; }

    public required Node ShortRunTitle { get; init; }

    public required WaveCount Waves { get; init; }

    protected override int AnalyticsKind => 1;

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
        var row = DataController.instance.surdata[Difficulty];
        var finishwave = Math.Max(WaveCount.Cleared - 1, 0);
        var drop = new DropItem { dropid = row.piecelist[finishwave], gailv = row.gailvlist[finishwave] };
        Pay(new(row.explist[finishwave], row.moneylist[finishwave], Math.Max(1, row.gemlist[finishwave]), drop));
        Progress.setsurbestwave(Difficulty, WaveCount.Cleared);
        Platform.flurryEvent_sur(WaveCount.Cleared);
    }

    protected override void saveAchi() => Progress.saveitemachi(Achievements.BestWave + Difficulty, WaveCount.Cleared);
}
