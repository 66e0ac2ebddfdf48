namespace Talvoran.Game;

/// <summary>The result screen of defend the base, where an early win pays in full.</summary>
public sealed class ResultUIDTB : TeamResultScreen
{
    protected override int AnalyticsKind => 3;

    protected override ChallengeData challdata => DataController.instance.dtbdata[Difficulty].challdata;

    protected override float WonShare => 1;

    protected override void saveAchi() => Progress.additemachi(Achievements.BasesDefended, iswin ? 1 : 0);
}
